using Tavrel.Common;

namespace Tavrel.UI;

/// <summary>Where one shot of a recoil pattern lands: a numbered disc that can be picked and dragged.</summary>
public sealed class RecoilPatternPoint : DraggableUIObject, ISelectableGroupElement, IPointerDownHandler
{
    /// <summary>The side of a grid cell, in canvas units.</summary>
    public const float CellSize = 65;

    private const string DISABLED_KEY = "Disabled";
    private const string SELECTED_KEY = "Selected";

    private readonly Animator animator = new() { UsesUnscaledTime = true };
    private Label indexText = null!;

    public event Action<int, bool>? SelectionChanged;

    public static Template<RecoilPatternPoint> Template { get; } = new(point =>
    {
        var disc = Kit.Stack(Kit.Label(out point.indexText, TextStyle.Caption with { Color = Palette.OnAccent, Spacing = 0 }).Centered())
            .Square(Space.Wide).Background(Palette.Accent, Radius.Round).Pin(Alignment.Center).Capture(out Image surface);
        disc.AnchorMin = disc.AnchorMax = RecoilPatternView.Origin;
        point.animator.OnBool(SELECTED_KEY, Motion.Quick, weight => surface.Color = Color.Lerp(Palette.Accent, Palette.Text, weight));
        return disc.With(point.animator);
    });

    /// <summary>In grid cells from the point of aim, y up.</summary>
    public Vector2 Position
    {
        get => RectNode.AnchoredPosition / CellSize;
        set => RectNode.AnchoredPosition = value * CellSize;
    }

    public int Index
    {
        get;
        set => (field, indexText.Text) = (value, $"{value + 1}");
    }

    public bool Selected
    {
        get;
        set
        {
            if (field == (value && !locked))
                return;
            field = !field;
            SelectionChanged?.Invoke(Index, field);
            animator.SetBool(SELECTED_KEY, field);
        }
    }

    /// <summary>Makes a point at the point of aim, and selects it.</summary>
    public static RecoilPatternPoint AddTo(SelectableGroup group, ITemplate<RecoilPatternPoint> template)
    {
        var point = template.Instantiate(group.Node);
        group.AddElement(point);
        point.Selected = true;
        return point;
    }

    public override void Lock(bool locked)
    {
        base.Lock(locked);
        Selected &= !locked;
        animator.SetBool(DISABLED_KEY, locked);
    }

    public void OnPointerDown(PointerEvent pointer) => Selected = true;
}
