/*
 * Builds the screen's nodes and, while doing so, fills categoryButtonList, states and
 * contentHolder, which must be set before OnWake and Reload use them.
 */
namespace Tavrel.UI;

public sealed partial class VideoListView
{
    public static Template<VideoListView> Template { get; } = new(screen =>
    {
        var categories = Kit.Chips([.. VideoCategoryToggle.Categories.Select(VideoCategoryToggle.Chip)]);
        screen.categoryButtonList = categories.GetAllInChildren<VideoCategoryToggle>();
        return Kit.Screen(
            Kit.Header("LOC_VIDEOS", screen.Close),
            categories,
            Kit.States(
                out screen.states, Kit.Scroll(Kit.Grid(Sizes.Tile).As(out screen.contentHolder)), "LOC_VIDEOS_EMPTY", screen.Reload));
    });
}
