/*
 * Builds the daily panel: title and countdown above a column for the challenge rows. Template and
 * InLobby share Compose; InLobby first sets the click data and the row template.
 */
using Tavrel.Models;

namespace Tavrel.UI;

public sealed partial class DailyChallengePanel
{
    public static Template<DailyChallengePanel> Template { get; } = new(daily => daily.Compose());

    /// <summary>The same panel, with rows that report their clicks as the lobby's.</summary>
    public static Template<DailyChallengePanel> InLobby { get; } = new(daily =>
    {
        daily.lobbyData = ScreenDataAssets.Lobby;
        // Without a prefab of the lobby's own, the default row stays. Either must carry a
        // DailyChallengeButton, which OnUpdated requires.
        daily.buttonPrefab = daily.lobbyData.DailyChallengePrefab ?? daily.buttonPrefab;
        return daily.Compose();
    });

    /// <summary>
    /// OnUpdated hides just the inner panel, so the component keeps listening for the change that
    /// shows it again.
    /// </summary>
    private RectNode Compose() =>
        Kit.Column(
            Kit.Panel(
                    Kit.Row(
                            Kit.Text("LOC_DAILY_TITLE", TextStyle.Caption).Grow(),
                            Kit.Label(out date, TextStyle.Small with { Wraps = false }))
                        .Padding(Space.Small),
                    Kit.Column(
                            Kit.Row(Kit.IconTile(out _, MaterialIconKind.CheckAll, Palette.Better), Kit.Text("LOC_DAILY_ALL_DONE").Grow())
                                .Padding(Space.Small).As(out allDoneNote))
                        .Gap(Space.Small).As(out buttonsParent))
                .Padding(Space.Medium).Gap(Space.Tiny).As(out panel));
}
