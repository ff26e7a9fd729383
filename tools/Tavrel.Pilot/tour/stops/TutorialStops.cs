/*
 * Stops at the skip prompt first, then resumes and plays the tutorial step by step, with a tour
 * stop before each step is played.
 */
using Tavrel.Tutorial;
using Tavrel.UI;

namespace Tavrel.Pilot;

/// <summary>Every step of the tutorial, and its offer to skip.</summary>
internal sealed class TutorialStops : ITourLeg
{
    public DriverOptions Prepare(DriverOptions options) => options with { OffersTutorial = true };

    public void Walk(Tour tour, GameDriver game)
    {
        var tutorial = game.EnterTutorial();
        game.Press(Key.Escape);
        tour.Stop<SkipTutorialPrompt>();
        game.Click("LOC_TUTORIAL_RESUME");

        while (game.Find<TaskInfoPanel>() is null)
        {
            tour.Stop<TutorialUI>($"{tutorial.CurrentStep:00}");
            game.PlayTutorialStep();
        }

        // The loop ends as soon as the panel appears, before stopping there, so this step needs
        // its own stop.
        tour.Stop<TutorialUI>($"{tutorial.CurrentStep:00}");
        game.Click(game.WaitFor<Dropdown>());
        tour.Stop<TutorialUI>("weapons");
    }
}
