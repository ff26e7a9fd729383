using Tavrel.UI;

namespace Quillbrook.UI;

public sealed partial class ViewManager
{
    /// <summary>Views lie over every canvas that a scene brings.</summary>
    public const int CanvasOrder = 100;

    public static Template<ViewManager> Template { get; } = new(manager =>
        Kit.Canvas(CanvasOrder, Kit.Area().Named("Views").Fill().As(out manager.container)));
}
