/*
 * Plays one drill from start to finish and stops at what a player sees on the way. The steps
 * depend on each other: the presets are pictured while the drill runs, and the results exist only
 * once it is finished.
 */
using UI.Components;
using Tavrel.Managers;
using Tavrel.Rendering;
using Tavrel.UI;
using Tavrel.UI.Results;

namespace Tavrel.Pilot;

/// <summary>One drill, from its loading screen, at each graphics preset, through a pause to every tab of its results.</summary>
internal sealed class DrillStops : ITourLeg
{
    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        game.PickDrill("101");
        game.Click("LOC_PLAY");
        game.Wait(1);
        tour.Stop<LoadingTaskScreen>();
        game.PassLoadingScreen();
        game.ShootNearestTarget();
        tour.Stop("Drill");
        var graphics = DependencyManager.Get<GraphicsSetupManager>();
        foreach (var preset in graphics.graphicsPresets.Presets)
        {
            // Saving the preset applies it to the running drill before its picture.
            graphics.SaveChanges(preset);
            tour.Stop($"Drill-{preset.presetName}");
        }

        // Without this the pause and the results would be drawn with the last preset.
        graphics.ResetToDefault();
        graphics.SaveChanges(graphics.GetCurrentSetup());

        game.Press(Key.Escape);
        tour.Stop<PauseMenuManager>();
        game.Press(Key.Escape);
        tour.Stop<CountdownController>();
        // Leaving the pause starts a countdown, and the drill is finished only once it is playing
        // again.
        game.Until(() => game.IsPlaying, "the drill to go on");

        var results = game.FinishDrill();
        game.DismissPopups();
        var tabs = game.WaitFor<TabGroup>(group => group.Node.IsInside(results.Node)).settingTabs;
        game.Wait(1.5);
        tour.Stop<EndGameScreenManager>();
        // The first tab is what the stop above shows, and a tab with an inactive toggle is passed
        // over.
        foreach (var tab in tabs.Skip(1).Where(tab => tab.toggle.IsActiveAndEnabled))
        {
            game.Click(tab.toggle);
            game.Wait(2.5);
            tour.Stop<EndGameScreenManager>(tab.tab.Name);
        }
    }
}
