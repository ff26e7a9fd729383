/*
 * Opens popups straight from their templates, because ordinary play would not bring them up. The
 * local Visit shows, fills, pictures and closes one popup at a time, so none covers the next. The
 * hint at the end is reached by clicks instead, through the training screen's playlists.
 */
using Quillbrook.Backend;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Quillbrook.UI.Popups;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Rewarding;
using Tavrel.UI;
using UI.Menus.Hints;

namespace Tavrel.Pilot;

/// <summary>The shared popups that only a fault, a new version or a rich reward would bring up, opened over the lobby.</summary>
internal sealed class PopupStops : ITourLeg
{
    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        var (views, templates) = (DependencyManager.Get<ViewManager>(), DependencyManager.Get<ViewCollection>());

        // Stopping at the base type names this picture View-waiting.
        Visit<View>(templates.awaitResponsePopup, "waiting");
        Visit<ConnectionLostPopup>(templates.connectionLostPopup);
        // Shares its class with the popup before, so the state keeps their pictures apart.
        Visit<ConnectionLostPopup>(templates.reconectionPopup, "reconnecting");
        Visit<ServerErrorPopup>(templates.serverErrorRetryPopup, "retrying");
        Visit<ServerErrorPopup>(
            templates.serverErrorPopup, fill: popup => popup.Setup(BackendRequestErrorReaction.Mandatory, "LOC_LOGIN_NOINTERNET"));
        Visit<InfoPopup>(templates.errorResultPopup, fill: popup => popup.UpdateText("LOC_LOGIN_RESET_CONFIRMATION"));
        // One template serves both priorities, giving NewVersionPopup-Optional and
        // NewVersionPopup-Mandatory.
        foreach (var priority in (PopupInfoPriority[])[PopupInfoPriority.Optional, PopupInfoPriority.Mandatory])
            Visit<NewVersionPopup>(templates.newVersionPopup, $"{priority}", popup => popup.UpdateInfo(new() { priority = priority }));

        var error = new BackendError { Title = new("Utilities", "LOC_NOTICE"), Description = new("Utilities", "LOC_LOGIN_NOINTERNET") };
        // The error is handed to the controller on the popup's node, not to the view.
        Visit<BackendErrorView>(
            templates.BackendErrorPopup, fill: popup => popup.Node.Require<BackendErrorViewController>().Initialize(error));

        string[] rewards = ["RewardExperience", "RewardAchievementPoints", "playericon_023", "banner_012"];
        Visit<RewardScreen>(templates.rewardScreen, "four", screen => screen.Setup(new RewardsDataCollection
        {
            rewards = [.. rewards.Select(id => new RewardTransportData { id = id, value = "150", context = RewardContext.Achievement })],
        }));

        game.Click("LOC_LOBBY_TRAINING");
        game.Click("LOC_PLAYLISTS");
        // Picks a hint button with a point that can be reached, as a covered one could not be
        // clicked.
        game.Click(game.WaitFor<HintButton>(hint => GameDriver.ReachablePoint((RectNode)hint.Node) is not null));
        tour.Stop<HintView>();

        // The template must make a view of type T, or the cast throws. Filling comes before the
        // second's wait, so the picture shows the finished text.
        void Visit<T>(ITemplate<View> template, string? state = null, Action<T>? fill = null) where T : View
        {
            var view = (T)views.Show(template);
            fill?.Invoke(view);
            game.Wait(1);
            tour.Stop<T>(state);
            view.Close();
        }
    }
}
