/*
 * Drives the tutorial with mouse and keyboard input. EnterTutorial signs in and waits for the
 * controller; each call of PlayTutorialStep then reads the step's number, gives the input for it
 * and returns soon after the number has changed, so a caller repeats it to advance. SkipTutorial
 * leaves through Escape and a confirmation instead. Progress is kept in the controller's
 * CurrentStep, not here.
 */
using Tavrel.Tasks.Targets;
using Tavrel.Tutorial;
using Tavrel.UI;

namespace Tavrel.Pilot;

/// <summary>The tutorial, as a player takes it with the mouse and the keyboard.</summary>
public static class TutorialRoad
{
    extension(GameDriver game)
    {
        /// <summary>From a start of the program to the tutorial's greeting, as a guest.</summary>
        public TutorialController EnterTutorial()
        {
            game.WaitFor<LoginForm>();
            game.Click("LOC_LOGIN_GUEST");
            return game.WaitForTutorial();
        }

        public TutorialController WaitForTutorial()
        {
            var tutorial = game.WaitFor<TutorialController>();
            // Finding the controller is not enough: views may still lie on top, and the mouse may
            // not be captured yet.
            game.Until(() => game.TopView is null && Mouse.IsCaptured, "the tutorial to begin");
            return tutorial;
        }

        public void SkipTutorial()
        {
            // Escape should reach the tutorial and not a view above it, so the stack must be empty
            // first.
            game.Until(() => game.TopView is null, "the tutorial to show");
            game.Step();
            game.Press(Key.Escape);
            game.Click("LOC_TUTORIAL_SKIP_CONFIRM");
        }

        /// <summary>Does what the tip of the current step asks for, until that step is over.</summary>
        public void PlayTutorialStep()
        {
            var tutorial = game.WaitFor<TutorialController>();
            var step = tutorial.CurrentStep;
            switch (step)
            {
                case 1:
                    game.Hold(Key.W, true);
                    game.Until(IsOver, "the marker to be reached");
                    game.Hold(Key.W, false);
                    break;
                case 2 or 4:
                    // The limit grows with the frame rate: at 60 frames per second it is 1,800
                    // moves.
                    Repeat(game.FollowTarget, times: 30 * game.FramesPerSecond);
                    break;
                case 5 or 6 or 8:
                    Repeat(game.ShootTarget, times: 12);
                    break;
                case 7 or 9:
                    game.Press(MouseButton.Right);
                    break;
                case 15:
                    game.Click(tutorial.tutorialUI.ResultScreenContinueButton);
                    break;
                case 16:
                    game.Click(tutorial.tutorialUI.MainScreenTrainingButton);
                    break;
                case 17:
                    game.Click(game.WaitFor<TaskPreviewElement>(tile => tile.ToggleElement.Interactable));
                    break;
                case 18:
                    game.Click("LOC_PLAY");
                    break;
                // Steps without a case, such as 3 and 10 to 14, get a click in the middle of the
                // screen.
                default:
                    game.Click(Screen.Size / 2);
                    break;
            }

            // Repeat stops quietly at its limit, so a step that did not end is noticed here.
            game.Until(IsOver, $"step {step} of the tutorial to end", seconds: 1);
            game.Step(2);

            bool IsOver() => tutorial.CurrentStep != step;

            void Repeat(Action action, int times)
            {
                while (!IsOver() && times-- > 0)
                    action();
            }
        }

        private void FollowTarget() => game.AimAt(game.WaitFor<Target>(target => target.IsAlive).Node.Position);

        // The sights have a sensitivity of their own, so one move does not arrive.
        private void ShootTarget()
        {
            // Each pass measures the angle that is left. If a move covers half of it, twelve leave
            // 1/4096 for a target that stands still.
            for (var move = 0; move < 12; move++)
                game.FollowTarget();
            game.Press(MouseButton.Left);
            game.Wait(0.2);
        }
    }
}
