namespace Tavrel.Engine;

/// <summary>Lets a template declare its tree as one expression.</summary>
public static class NodeBuilding
{
    extension<TNode>(TNode node) where TNode : Node
    {
        public TNode With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        /// <summary>Adds a component and hands it out, typically into a field.</summary>
        public TNode With<T>(out T added, T component) where T : Component
        {
            added = node.Add(component);
            return node;
        }

        /// <inheritdoc cref="With{TNode,T}(TNode,out T,T)"/>
        public TNode With<T>(out T added) where T : Component, new() => node.With(out added, new T());

        /// <summary>Adds children. A null is skipped, for parts that are only sometimes there.</summary>
        public TNode Holding(params ReadOnlySpan<Node?> children)
        {
            foreach (var child in children)
                child?.SetParent(node);
            return node;
        }

        /// <summary>Hands the node out, typically into a field.</summary>
        public TNode As<TField>(out TField field) where TField : Node
        {
            field = (TField)(Node)node;
            return node;
        }

        public TNode Named(string name)
        {
            node.Name = name;
            return node;
        }

        public TNode Inactive()
        {
            node.SetActive(false);
            return node;
        }

        public TNode At(Vector3 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        public TNode At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public TNode Turned(float pitch, float yaw, float roll)
        {
            node.LocalRotation = Rotations.Euler(pitch, yaw, roll);
            return node;
        }

        public TNode Scaled(Vector3 scale)
        {
            node.LocalScale = scale;
            return node;
        }

        public TNode Scaled(float scale) => node.Scaled(new Vector3(scale));

        /// <summary>Puts the node and the children it has so far on a layer.</summary>
        public TNode OnLayer(int layer)
        {
            node.SetLayerRecursively(layer);
            return node;
        }
    }
}
