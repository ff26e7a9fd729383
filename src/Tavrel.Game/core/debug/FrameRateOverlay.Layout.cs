/*
 * Lays out the overlay as one row in the bottom right corner. The out arguments fill rate, memory
 * and memoryRow, which the component's other half relies on when updating and switching figures.
 */
using Tavrel.UI;

namespace Tavrel;

public sealed partial class FrameRateOverlay
{
    private const int AboveEverything = 10_000;

    public static Template<FrameRateOverlay> Template { get; } = new(overlay =>
        Kit.Canvas(
            AboveEverything,
            Kit.Row(
                Reading(out overlay.rate, "fps"),
                Reading(out overlay.memory, "MB").As(out overlay.memoryRow)).Pin(Alignment.BottomRight, Space.Medium, Space.Small)));

    private static RectNode Reading(out Label value, string unit) =>
        Kit.Row(Kit.Label(out value, TextStyle.Strong), Kit.Plain(unit, TextStyle.Caption)).Gap(Space.Tiny);
}
