using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Tasks;
using Tavrel.Tasks.Targets;
using Tavrel.Tutorial;
using Tavrel.UI;
using Tavrel.UI.Results;

namespace Tavrel.Pilot;

/// <summary>The steps from a start of the program to the results of a drill, as a player takes them.</summary>
public static class MainRoad
{
    private const float DegreesAtSensitivityOne = 0.022f;

    /// <summary>The turn, right and up, that would point an eye at a point.</summary>
    public static Vector2 DegreesTo(Node eye, Vector3 point)
    {
        var (from, to) = (eye.EulerAngles, Rotations.Look(point - eye.Position).ToEuler());
        return new Vector2(Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(to.X, from.X));
    }

    extension(GameDriver game)
    {
        /// <summary>The avatar in the current drill.</summary>
        public Player Player => game.Find<Player>() ?? throw new PilotException("No drill is open.");

        /// <summary>The current drill.</summary>
        public Drill Drill => game.Find<Drill>() ?? throw new PilotException("No drill is open.");

        /// <summary>The screen or popup on top of the stack.</summary>
        public View? TopView => DependencyManager.Get<ViewManager>().current;

        /// <summary>True while the clock of a drill runs: not in a countdown, a pause or the results.</summary>
        public bool IsPlaying => game.Find<Drill>() is { isInProgress: true } && !DependencyManager.Get<PauseManager>().IsPaused;

        /// <summary>How far one mouse count turns the view, across and up, at the hip-fire sensitivity.</summary>
        public Vector2 DegreesPerCount
        {
            get
            {
                var settings = DependencyManager.Get<GeneralSettingsManager>();
                return DegreesAtSensitivityOne
                    * new Vector2(settings.horizontalGamepadSensitivityHipFire.value, settings.verticalGamepadSensitivityHipFire.value);
            }
        }

        /// <summary>From a start of the program to an uncovered lobby, as a guest if the game asks, and past the tutorial.</summary>
        public MainScreen EnterLobby(bool dismissPopups = true)
        {
            game.Until(() => game.Find<LoginForm>() is not null || IsLoggedIn(), "the login menu or the lobby");
            if (!IsLoggedIn())
                game.Click("LOC_LOGIN_GUEST");
            game.Until(IsLoggedIn, "the lobby");
            if (game.Find<TutorialController>() is not null)
                game.SkipTutorial();
            var lobby = game.WaitFor<MainScreen>();
            if (dismissPopups)
                game.DismissPopups();
            return lobby;

            bool IsLoggedIn() => game.Find<MainScreen>() is not null || game.Find<TutorialController>() is not null;
        }

        /// <summary>Closes, with Escape, whatever has opened by itself over the lobby or the results.</summary>
        public void DismissPopups()
        {
            for (var left = 30; left > 0; left--)
            {
                game.Wait(0.3);
                if (game.TopView is null or MainScreen)
                    return;
                game.Press(Key.Escape);
            }
            throw new PilotException($"Escape does not close {game.TopView?.Node.Name}.");
        }

        /// <summary>From the lobby to the browser, with that drill's panel open.</summary>
        public void PickDrill(string taskId, TaskDifficulty difficulty = TaskDifficulty.Standard)
        {
            var settings = DependencyManager.Get<TasksCollectionManager>().FindById(taskId)
                ?? throw new PilotException($"No drill {taskId}.");
            game.Click("LOC_LOBBY_TRAINING");
            game.Click(settings.descriptiveName, game.WaitFor<TrainingSectionScreen>().Node);
            if (difficulty != TaskDifficulty.Standard)
                game.Click(TaskSettings.difficulties[(int)difficulty]);
        }

        /// <summary>From the lobby until the countdown is over.</summary>
        public void StartDrill(string taskId, TaskDifficulty difficulty = TaskDifficulty.Standard)
        {
            game.PickDrill(taskId, difficulty);
            game.Click("LOC_PLAY");
            game.PassLoadingScreen();
        }

        /// <summary>From a drill's loading screen until the countdown is over.</summary>
        public void PassLoadingScreen()
        {
            var loading = game.WaitFor<LoadingTaskScreen>();
            game.Wait(1);
            game.Click(loading);
            game.WaitUntilGone<LoadingTaskScreen>();
            game.Until(() => game.IsPlaying, "the countdown to end");
        }

        /// <summary>The mouse counts, right and up, that bring the crosshair onto a point at the hip-fire sensitivity.</summary>
        public Vector2 CountsTo(Vector3 point) => DegreesTo(game.Player.currentCamera.Node, point) / game.DegreesPerCount;

        public void AimAt(Vector3 point)
        {
            var counts = game.CountsTo(point);
            game.MoveMouse(counts.X, counts.Y);
        }

        /// <summary>Aims at the living target nearest to the crosshair, fires once, and lets the weapon settle.</summary>
        public void ShootNearestTarget()
        {
            if (game.Drill.Targets?.Where(target => target.Exists() && target.IsAlive)
                    .MinBy(target => game.CountsTo(target.Node.Position).Length()) is { } nearest)
            {
                game.AimAt(nearest.Node.Position);
                if (game.IsPlaying)
                    game.Press(MouseButton.Left);
            }
            game.Wait(0.35);
        }

        /// <summary>Takes so many shots, and lets the rest of the time run out in long frames. Popups may cover the results.</summary>
        public EndGameScreenManager FinishDrill(int shots = 10)
        {
            for (var shot = 0; shot < shots && game.IsPlaying; shot++)
                game.ShootNearestTarget();
            var (drill, rate) = (game.Drill, game.FramesPerSecond);
            game.FramesPerSecond = 10;
            game.Until(() => !drill.isInProgress, "the drill to end", seconds: 180);
            game.FramesPerSecond = rate;
            game.Step(2);
            return game.WaitFor<EndGameScreenManager>();
        }

        /// <summary>From the lobby through one run of each of an event's drills, which must all be open, and back.</summary>
        public void PlayEvent(string nameKey, BotProfile profile)
        {
            var drills = game.WaitFor<MainMenuEvent>(button => button.Settings.eventName == nameKey).Settings.tasks.Count;
            for (var position = 0; position < drills; position++)
            {
                game.Click(nameKey);
                game.Click(game.WaitFor<EventTaskElement>(tile => tile.Index == position));
                game.Click("LOC_EVENTS_START_RUN");
                game.PassLoadingScreen();
                new AimBot(game, profile).Play(seconds: 180);
                game.WaitFor<EndGameScreenManager>();
                game.LeaveResults();
            }
        }

        /// <summary>From the results to an uncovered lobby.</summary>
        public MainScreen LeaveResults()
        {
            game.DismissPopups();
            game.Click("LOC_RESULTS_EXIT");
            return game.EnterLobby();
        }
    }
}
