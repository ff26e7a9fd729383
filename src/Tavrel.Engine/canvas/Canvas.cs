namespace Tavrel.Engine.UI;

/// <summary>
/// The root of a tree of graphics, over the whole window or placed in the world; or, nested, a branch with its own order.
/// </summary>
public sealed class Canvas : UIComponent
{
    /// <summary>A screen canvas is scaled so that at least this much of it always shows.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    internal static readonly List<Canvas> Active = [];

    static Canvas() => StaticState.OnReset(Active.Clear);

    /// <summary>Higher orders draw later and take the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Lets a nested canvas use its own order, and frees it from the clips around it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Leaves its place and size to its node, and draws it as the main camera sees it, under all screen canvases.</summary>
    public bool IsWorldSpace { get; set; }

    /// <summary>Sees a canvas in the world in place of the main camera, for as long as it exists.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>False lets the pointer through everything on it.</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    public static float ScreenScale => Math.Max(0.01f, Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    /// <summary>Screen pixels to one unit of this canvas.</summary>
    public float ScaleFactor => IsWorldSpace ? 1 : ScreenScale;

    public bool IsRoot => Node.Parent?.GetInParents<Canvas>() is null;

    protected override void OnEnable()
    {
        Active.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => Active.Remove(this);

    internal void FitToScreen()
    {
        if (IsWorldSpace || !IsRoot)
            return;
        var pixels = Screen.Size;
        RectNode.LocalScale = new Vector3(ScreenScale);
        RectNode.Anchor(Alignment.Center).AnchoredPosition = pixels / 2;
        RectNode.SizeDelta = pixels / ScreenScale;
    }
}
