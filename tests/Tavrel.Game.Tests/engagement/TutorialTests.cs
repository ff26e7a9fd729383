/*
 * Takes a new player through the tutorial, with its steps, its skip button and its return after a
 * drill. GameDriver answers each step with PlayTutorialStep, and CurrentStep shows whether
 * anything else has moved the tutorial on. The games start on a device that is offered the
 * tutorial, so EnterTutorial can wait for it, while one test goes to the lobby first and loads the
 * tutorial scene itself. Analytics events are noted through a static event, which has to be
 * detached again.
 */
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Content.Startup.Config;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Pilot;
using Tavrel.Tasks;
using Tavrel.Tutorial;
using Tavrel.UI;

namespace Tavrel.Tests.Engagement;

public sealed class TutorialTests
{
    private static readonly DriverOptions NewDevice = new() { OffersTutorial = true, FramesPerSecond = 30 };

    private static bool IsPassed => DependencyManager.Get<ITutorialService>().IsTutorialComplete;

    [Fact]
    public void A_new_player_goes_through_every_step_into_the_first_drill_and_to_the_lobby_on_the_next_start()
    {
        using var game = new GameDriver(NewDevice);
        List<string> reported = [];
        AnalyticsUtility.AnalyticsFired += Note;
        var tutorial = game.EnterTutorial();
        List<View> opened = [];
        // Subscribed after the tutorial has opened, so the list holds only later views. It proves
        // below that the drill's loading screen opened once.
        DependencyManager.Get<ViewManager>().Opened += opened.Add;

        for (var step = 0; step < 19; step++)
        {
            Assert.Equal(step, tutorial.CurrentStep);
            Assert.False(IsPassed);
            if (step == 9)
                Assert.Superset(new HashSet<string> { "1500", "10/10", "100%" }, game.VisibleTexts().ToHashSet());
            // Hovering is done before the step is compared again, so it must not count as an
            // answer.
            if (step == 17)
                game.Hover(game.WaitFor<TaskPreviewElement>(tile => tile.ToggleElement.Interactable).Node);
            Interrupt();
            // The mouse is captured for steps 0 to 10 and free from step 11 on. Interrupt has just
            // paused and resumed the tutorial, so this also checks that resuming restores the
            // right state.
            Assert.Equal((step, step <= 10), (tutorial.CurrentStep, Mouse.IsCaptured));
            game.PlayTutorialStep();
        }

        game.PassLoadingScreen();
        // The event is static and outlives the game, so the handler would go on receiving events
        // from later ones.
        AnalyticsUtility.AnalyticsFired -= Note;
        Assert.Single(opened.OfType<LoadingTaskScreen>());
        string[] steps = [.. Enumerable.Range(0, 19).Select(step => $"ftue_step step_{step} ftue_step_{step}_completed")];
        // The start event belongs between steps 1 and 2. The first entry ends in a space because a
        // page view has no button name.
        Assert.Equal(["page_view landing page ", .. steps[..2], "ftue_start start ftue_start", .. steps[2..]], reported);
        Assert.Equal(("101", TaskDifficulty.Standard), (game.Drill.settings.taskId, game.Drill.settings.difficulty));

        // Even after a restart that is not orderly, the main screen must come up, so completion
        // has to be saved by then.
        game.Restart(orderly: false);
        game.WaitFor<MainScreen>();
        game.ThrowOnProblems();

        void Note(EditorAnalayticsEvent sent)
        {
            var (page, button) = (Section("page"), Section("button"));
            if (page?["category"] is "ftue")
                reported.Add($"{sent.Parameters["event_type"]} {page["subcategory"]} {button?["button_name"]}");

            // Gives null when the section is absent or is not a dictionary, so events without a
            // page are passed over.
            Dictionary<string, object?>? Section(string name) => sent.Parameters.GetValueOrDefault(name) as Dictionary<string, object?>;
        }

        // None of this may answer a step, or leave it impossible.
        void Interrupt()
        {
            game.Scroll(-20);
            game.SetFocus(false);
            game.SetFocus(true);
            game.Press(Key.Escape);
            game.Click("LOC_TUTORIAL_RESUME");
        }
    }

    [Fact]
    public void Escape_frees_the_captured_mouse_a_failed_skip_can_be_tried_again_and_a_double_click_opens_one_lobby()
    {
        using var game = new GameDriver(NewDevice);
        var tutorial = game.EnterTutorial();

        game.Press(Key.Escape);
        Assert.False(Mouse.IsCaptured);
        game.Click("LOC_TUTORIAL_RESUME");
        Assert.Equal((true, 0), (Mouse.IsCaptured, tutorial.CurrentStep));

        game.PlayTutorialStep();
        game.Press(Key.Escape);
        var lobby = tutorial.mainScene;
        // A scene that cannot be loaded makes the skip fail. The real one is put back below, so
        // that the next attempt can succeed.
        tutorial.mainScene = SceneData.Create("Nowhere");
        game.Click("LOC_TUTORIAL_SKIP_CONFIRM");
        game.Wait(1);
        Assert.NotEmpty(game.TakeProblems());

        tutorial.mainScene = lobby;
        // Two calls in a row act as a double click; only one main screen and one name prompt may
        // result.
        tutorial.FinishTutorial();
        tutorial.FinishTutorial();
        game.WaitFor<ChangeUsernameView>();
        game.Wait(1);

        var views = DependencyManager.Get<ViewManager>().Views;
        Assert.Equal((1, 1), (views.OfType<MainScreen>().Count(), views.OfType<ChangeUsernameView>().Count()));
        Assert.True(IsPassed);
        Assert.False(DependencyManager.Get<PauseManager>().IsPaused);
        game.ThrowOnProblems();
    }

    [Fact]
    public void The_player_can_walk_when_the_tutorial_comes_back_after_a_drill_in_the_same_run()
    {
        using var game = new GameDriver(NewDevice);
        game.EnterLobby();
        game.StartDrill("101");
        game.FinishDrill(shots: 0);
        game.LeaveResults();

        // The tutorial is loaded without a restart, so whatever the drill left behind is still in
        // place. Two completed steps show that the player can move again.
        DependencyManager.Get<ViewManager>().CloseAll();
        game.Finish(SceneUtility.LoadScreenAsync(DependencyManager.Get<StartupConfig>().Tutorial));
        var tutorial = game.WaitForTutorial();
        game.PlayTutorialStep();
        game.PlayTutorialStep();

        Assert.Equal(2, tutorial.CurrentStep);
        game.ThrowOnProblems();
    }
}
