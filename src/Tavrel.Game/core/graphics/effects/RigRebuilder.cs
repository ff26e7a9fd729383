namespace Tavrel.Rendering;

/// <summary>Lets an event rebuild the rig on this node, after its bones have changed.</summary>
public sealed class RigRebuilder : Component
{
    public void Rebuild() => Node.Require<RigBuilder>().Build();
}
