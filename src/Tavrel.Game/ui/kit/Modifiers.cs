namespace Tavrel.UI;

/// <summary>Adjusts a node of the <see cref="Kit"/> and gives it back. This file holds size, place and look.</summary>
public static partial class Modifiers
{
    extension(Node node)
    {
        /// <summary>Hands out the first component of the field's type, from the node or else from below it.</summary>
        public RectNode Capture<T>(out T component) where T : class?
        {
            component = node.Tree().SelectMany(part => part.Components).OfType<T>().First();
            return (RectNode)node;
        }

        public RectNode Width(float width) => node.Limit(e => (e.MinWidth, e.PreferredWidth, e.FlexibleWidth) = (width, width, 0));

        public RectNode Height(float height) => node.Limit(e => (e.MinHeight, e.PreferredHeight, e.FlexibleHeight) = (height, height, 0));

        public RectNode Sized(float width, float height) => node.Width(width).Height(height);

        public RectNode Square(float size) => node.Sized(size, size);

        public RectNode MinWidth(float width) => node.Limit(e => e.MinWidth = width);

        public RectNode MinHeight(float height) => node.Limit(e => e.MinHeight = height);

        /// <summary>That wide where there is room, narrower where there is not.</summary>
        public RectNode UpToWidth(float width) => node.Limit(e => (e.PreferredWidth, e.FlexibleWidth) = (width, 0));

        /// <summary>That tall where there is room, lower where there is not.</summary>
        public RectNode UpToHeight(float height) => node.Limit(e => (e.PreferredHeight, e.FlexibleHeight) = (height, 0));

        /// <summary>Takes a share of the spare room of its row or column. Whatever holds something that grows, grows too.</summary>
        public RectNode Grow(float weight = 1) => node.Limit(e => e.Grow = weight);

        /// <summary>Takes the spare room along an axis, whatever it stands in.</summary>
        public RectNode GrowAlong(Axis axis) => node.Limit(e => _ = axis == Axis.Horizontal ? e.FlexibleWidth = 1 : e.FlexibleHeight = 1);

        /// <summary>As wide as its like in the same <c>Kit.Columns</c>, whatever each holds.</summary>
        public RectNode Halved() => node.Width(0).GrowAlong(Axis.Horizontal);

        /// <summary>No larger than its content needs along its row or column, even if something in it grows.</summary>
        public RectNode Snug() => node.Limit(e => e.Grow = 0);

        /// <summary>Takes its height from its width.</summary>
        public RectNode Aspect(float widthOverHeight) =>
            (RectNode)node.With(new AspectFitter { Mode = AspectMode.WidthControlsHeight, AspectRatio = widthOverHeight });

        /// <summary>Keeps its own size at a place in its stack, or across its row or column, instead of being stretched.</summary>
        public RectNode Align(Alignment place) => node.Limit(e => e.Alignment = place);

        /// <summary>Leaves the layout and sits at a place of its parent, that far in from the edges, at its own size.</summary>
        public RectNode Pin(Alignment place, float x = 0, float y = 0)
        {
            var rect = node.Limit(e => e.IgnoreLayout = true).Anchor(place);
            rect.AnchoredPosition = new Vector2(rect.Pivot.X == 1 ? -x : x, rect.Pivot.Y == 1 ? -y : y);
            return rect.With(new SizeFitter { Horizontal = FitMode.PreferredSize, Vertical = FitMode.PreferredSize });
        }

        /// <summary>Leaves the layout and covers its parent, less a margin.</summary>
        public RectNode Fill(Insets margin = default) => node.Limit(e => e.IgnoreLayout = true).Stretch(margin);

        public RectNode Padding(Insets padding) => node.Change<LayoutGroup>(group => group.Padding = padding);

        public RectNode Padding(float horizontal, float vertical) => node.Padding(new Insets(horizontal, vertical));

        public RectNode Gap(float gap) => node.Change<LayoutGroup>(group =>
        {
            (group as LinearLayout)?.Spacing = gap;
            (group as FlowLayout)?.Spacing = gap;
            (group as GridLayout)?.Spacing = new Vector2(gap);
        });

        /// <summary>Where the children gather when they leave room.</summary>
        public RectNode AlignChildren(Alignment place) => node.Change<LayoutGroup>(group => group.ChildAlignment = place);

        /// <summary>Puts a rounded surface behind it, which stops the pointer.</summary>
        public RectNode Background(Color color, float radius = Radius.Control)
        {
            node.GetOrAdd<Image>().Color = color;
            return node.Rounded(radius);
        }

        /// <summary>Rounds its surface, with its outline and its focus ring.</summary>
        public RectNode Rounded(float radius, Corners corners = Corners.All)
        {
            foreach (var part in node.Children.Where(child => child.Name is OutlineName or WashName or RingName).Prepend(node))
            {
                var shape = part.Require<ShapeGraphic>();
                (shape.CornerRadius, shape.RoundedCorners) = (radius + (part.Name == RingName ? RingGap : 0), corners);
            }

            return (RectNode)node;
        }

        /// <summary>Draws a line along the edge of its surface, over its content.</summary>
        public RectNode Outlined(Color? color = null, float width = 1)
        {
            var line = node.FindChild(OutlineName)?.Get<Image>() ?? node.AddLayer(OutlineName);
            (line.OutlineColor, line.OutlineWidth) = (color ?? Palette.Outline, width);
            return (RectNode)node;
        }

        /// <summary>Colours its text, icon or surface.</summary>
        public RectNode Colored(Color color) => node.Change<Graphic>(graphic => graphic.Color = color);

        /// <summary>Places a label's text within its rectangle.</summary>
        public RectNode Justify(Alignment place) => node.Change<Label>(label => label.Alignment = place);

        public RectNode Centered() => node.Justify(Alignment.Center);

        /// <summary>Lets a label end in an ellipsis after so many lines.</summary>
        public RectNode MaxLines(int lines) =>
            node.Change<Label>(label => (label.MaxLines, label.Wrap, label.MinFontSize, label.MayBeCut) = (lines, lines > 1, 0, true));

        public RectNode Clipped() => (RectNode)node.With(new RectClip());

        /// <summary>Lets the pointer through its own surface.</summary>
        public RectNode PassThrough() => node.Change<Graphic>(graphic => graphic.BlocksPointer = false);

        /// <summary>Fades in and out with a flag of an animator, which some node of the layout must carry.</summary>
        public RectNode ShownWhen(Animator animator, string flag, bool value = true)
        {
            var group = node.Add<OpacityGroup>();
            animator.OnBool(flag, Motion.Quick, weight =>
            {
                group.Alpha = value ? weight : 1 - weight;
                group.BlocksPointer = group.Alpha > 0.5f;
            });
            return (RectNode)node;
        }

        private RectNode Limit(Action<LayoutElement> change)
        {
            change(node.GetOrAdd<LayoutElement>());
            return (RectNode)node;
        }

        private RectNode Change<T>(Action<T> change) where T : class
        {
            change(node.Require<T>());
            return (RectNode)node;
        }

        /// <summary>Adds a see-through copy of the node's shape, over its content.</summary>
        private Image AddLayer(string name, float overhang = 0)
        {
            float radius = node.Get<ShapeGraphic>()?.CornerRadius ?? Radius.Control;
            node.Holding(Kit.Box(out var layer, Color.Clear, radius + overhang).Named(name).Fill(-overhang));
            return layer;
        }
    }
}
