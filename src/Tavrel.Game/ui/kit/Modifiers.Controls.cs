using Tavrel.Audio;

namespace Tavrel.UI;

public static partial class Modifiers
{
    private const string OutlineName = "Outline";
    private const string WashName = "Wash";
    private const string RingName = "Focus ring";
    private const float RingGap = 4;

    extension(Node node)
    {
        /// <summary>Runs an action when it is clicked. Anything that is not a button yet becomes one.</summary>
        public RectNode OnClick(Action action) => node.Clickable().Change<Button>(button => button.Clicked.Wire(action));

        /// <summary>Makes it a button, with hover, press, focus and disabled looks, unless it is one.</summary>
        public RectNode Clickable() => node.Get<Button>() is null ? node.Controlled(new TweenButton()) : (RectNode)node;

        /// <inheritdoc cref="Clickable(Node)"/>
        public RectNode Clickable(out Button button) => node.Clickable().Capture(out button);

        /// <summary>Makes it a toggle, of the field's type. Unless a look is given, it wears an accent outline while it is on.</summary>
        /// <param name="look">Gets 0 for off, 1 for on, and the steps between.</param>
        public RectNode Toggles<T>(out T toggle, Action<float>? look = null) where T : Toggle?, new()
        {
            toggle = new T();
            node.Controlled(toggle).With(new Animator()).Require<ControlLook>().ShowOn = look ?? node.AddHighlight();
            return (RectNode)node;
        }

        /// <summary>Wears the accent outline while a flag of the animator on its node is set.</summary>
        public RectNode HighlightedBy(string flag) =>
            (RectNode)node.GetOrAdd<Animator>().OnBool(flag, Motion.Quick, node.AddHighlight()).Node;

        /// <summary>Keeps one of the toggles in it on.</summary>
        public RectNode Grouped(bool allowNone = false) => node.Grouped(out ToggleGroup _, allowNone);

        /// <inheritdoc cref="Grouped(Node,bool)"/>
        public RectNode Grouped(out ToggleGroup group, bool allowNone = false)
        {
            group = node.GetOrAdd<ToggleGroup>();
            group.AllowSwitchOff |= allowNone;
            foreach (var toggle in node.AllToggles())
                toggle.Group = group;
            return (RectNode)node;
        }

        /// <inheritdoc cref="Grouped(Node,bool)"/>
        public RectNode Grouped(out CheckGroup group) => node.Grouped().With(out group, new CheckGroup { toggles = node.AllToggles() });

        /// <inheritdoc cref="Grouped(Node,bool)"/>
        public RectNode Grouped(out CategoriesController categories) =>
            node.Grouped().With(out categories, new() { elements = [.. node.AllToggles().Select(toggle => new CategoryElement(toggle))] });

        /// <summary>Leaves its control unusable until code says otherwise.</summary>
        public RectNode Disabled() => node.Change<Selectable>(control => control.Interactable = false);

        /// <summary>Lets Escape press this button, while nothing covers it.</summary>
        public RectNode PressedByEscape() => (RectNode)node.With(new EscapePress());

        /// <summary>Shows the string of a key when the pointer has rested on it.</summary>
        public RectNode Tooltip(string key) => (RectNode)node.With(new Tooltip(key));

        /// <summary>Puts a control on the node and gives it the hover, press, focus and disabled looks.</summary>
        public RectNode Controlled(Selectable control)
        {
            if (node.Get<Graphic>() is null)
                node.Background(Color.Clear);
            node.Require<Graphic>().BlocksPointer = true;

            var wash = node.AddLayer(WashName);
            if (control is TweenButton button)
                TweenWash(button, wash);
            else
                (wash.Color, control.TargetGraphic, control.Colors) = (Color.White, wash, Palette.Wash);

            bool isField = control is TextField;
            var ring = node.AddLayer(RingName, isField ? 0 : RingGap);
            (ring.OutlineColor, ring.OutlineWidth) = (isField ? Palette.Accent : Palette.Text, 2);
            if (!isField)
                node.Add(new UISelectableFX());
            return (RectNode)node.With(control, new ControlLook(control, ring, node.Add<OpacityGroup>()));
        }

        private List<Toggle> AllToggles() => node.GetAllInChildren<Toggle>(includeInactive: true);

        private Action<float> AddHighlight()
        {
            var line = node.AddLayer("Highlight", overhang: 2);
            line.OutlineWidth = 3;
            return on => line.OutlineColor = Palette.Accent.WithAlpha(on);
        }
    }

    private static void TweenWash(TweenButton button, Image wash)
    {
        button.Transition = Transition.None;
        var states = button.StateTweens;
        foreach (var state in (TweenDescriptor[])[states.Normal, states.Highlighted, states.Pressed, states.Selected, states.Disabled])
        {
            (state.TargetObject, state.Time) = (wash.Node, Motion.Quick);
            state.GraphicColor.Add(new(wash, Color.Clear, Color.Clear));
        }

        states.OverrideColor(Palette.Wash);
    }
}
