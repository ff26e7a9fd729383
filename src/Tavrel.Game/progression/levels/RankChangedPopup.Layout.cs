/*
 * Builds the rank popup's tree. One label is captured in two fields, because Setup sets its text
 * key through rankName and its colour through rankText.
 */
namespace Tavrel.UI;

public sealed partial class RankChangedPopup
{
    public static Template<RankChangedPopup> Template { get; } = new(popup =>
        Kit.Announcement(
            "LOC_RANKCHANGED_TITLE",
            popup.Close,
            Kit.Emblem(out popup.rankIcon).Align(Alignment.Center),
            Kit.Label(out popup.rankName, TextStyle.Title).Centered().Capture(out popup.rankText),
            Kit.Text("LOC_RANKCHANGED_TEXT", TextStyle.Muted).Centered()));
}
