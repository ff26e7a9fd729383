/*
 * Lays out the playlist screen in three columns, from the playlists through the drills of the
 * chosen one to a read-only info panel, and hands the built lists, title and button to the
 * controller's fields.
 */
namespace Tavrel.UI;

public sealed partial class PlaylistController
{
    /// <summary>
    /// Until a playlist is chosen the heading reads LOC_PLAYLISTS_NONE.
    /// </summary>
    public static Template<PlaylistController> Template { get; } = new(screen =>
        Kit.Screen(
            Kit.Header("LOC_PLAYLISTS", screen.Close),
            Kit.Columns(
                Kit.List(out screen.playlistListController, Kit.Column().Gap(Space.Medium).Grouped()).Width(Sizes.Menu),
                Kit.Column(
                        Kit.Label(out screen.selectedListTitle, TextStyle.Heading, "LOC_PLAYLISTS_NONE"),
                        Kit.List(out screen.taskListController).Grow(),
                        Kit.Button(out screen.playPlaylistButton, "LOC_PLAYLISTS_PLAY", Tone.Accent, MaterialIconKind.Play)
                            .Height(Sizes.TallControl).OnClick(screen.StartGame))
                    .Gap(Space.Large),
                TaskInfoPanel.Place(TaskInfoPanel.ReadOnlyTemplate, out screen.taskInfoPanel))
            .Gap(Space.Wide)));
}
