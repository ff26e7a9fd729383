using Content.Localization.Runtime;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.UI;
using UI.Menus.Login;

namespace Tavrel.Pilot;

/// <summary>What the trials share: finding the way back from anywhere, and telling a crash from a failure that was handled.</summary>
internal static class StressSteps
{
    private const int MostTries = 240;

    /// <summary>After so many tries a player starts to click whatever there is.</summary>
    private const int PatientTries = 200;

    private static readonly string[] WaysOn = ["LOC_PAUSE_QUIT", "LOC_RESULTS_EXIT", "LOC_LOGIN_GUEST", "LOC_TUTORIAL_SKIP_CONFIRM"];

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PilotException(otherwise);
    }

    /// <summary>The cases of those names, each of which must exist, or else all.</summary>
    public static IEnumerable<(string Name, T Case)> Chosen<T>(IEnumerable<(string Name, T Case)> cases, string[] names) =>
        names is [] ? cases : names.Select(name => cases.Single(one => one.Name == name));

    extension(Random random)
    {
        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        /// <summary>So many of the cases, or all of them.</summary>
        public IEnumerable<T> Sample<T>(IEnumerable<T> cases, int? count) =>
            count is { } most ? cases.OrderBy(_ => random.Next()).Take(most) : cases;

        public byte[] Rubbish(int length)
        {
            var bytes = new byte[length];
            random.NextBytes(bytes);
            return bytes;
        }
    }

    extension(GameDriver game)
    {
        public bool IsInLobby => game.TopView is MainScreen { IsActiveAndEnabled: true } lobby && game.Find<Drill>() is null
            && game.ReachableControls().Exists(control => control.Node.IsInside(lobby.Node));

        /// <summary>Whatever a click would reach, and where.</summary>
        public List<(Node Node, Vector2 Point)> ReachableControls() =>
        [
            .. from node in DisplayList.Items.ToArray().Where(item => item.TakesPointer && item.Graphic.IsAlive())
                   .Select(item => item.Graphic.Node)
                   .Select(node => UIEvents.FindHandler<IPointerClickHandler>(node) ?? UIEvents.FindHandler<IPointerDownHandler>(node))
                   .OfType<RectNode>().Distinct()
               let point = GameDriver.ReachablePoint(node)
               where point is not null
               select ((Node)node, point.Value),
        ];

        /// <summary>Leaves whatever is showing, as a lost player would, until the lobby has stayed uncovered for a moment.</summary>
        /// <param name="look">Runs before each try.</param>
        public void FindLobby(Action? look = null)
        {
            for (var tries = 0; tries < MostTries; tries++)
            {
                var wasThere = game.IsInLobby;
                game.Wait(0.5);
                look?.Invoke();
                if (game.IsInLobby && wasThere)
                    return;
                if (!game.IsInLobby)
                    TryWayOut(game, tries);
            }

            var views = string.Join(" > ", DependencyManager.Get<ViewManager>().Views.Select(view => view.GetType().Name));
            var controls = string.Join(", ", game.ReachableControls().Select(control => control.Node.Name));
            throw game.Lost($"No way to the lobby from [{views}] with [{controls}]. Mouse captured: {Mouse.IsCaptured}.");
        }

        /// <summary>From the lobby through one run of the first drill, and back.</summary>
        public void PlayOnce(Action? look = null)
        {
            game.StartDrill("101");
            game.FinishDrill(shots: 3);
            game.FindLobby(look);
        }

        /// <summary>Takes the problems, and gives the exceptions and missing content. A failed request is no crash.</summary>
        public IEnumerable<string> TakeCrashes() => game.TakeProblems().Distinct().Where(problem =>
            (problem.Contains("   at ") && !problem.StartsWith(nameof(HttpRequestException), StringComparison.Ordinal))
            || problem.StartsWith("Missing ", StringComparison.Ordinal));

        public void ThrowOnCrashes()
        {
            if (game.TakeCrashes().FirstOrDefault() is { } crash)
                throw new PilotException(crash);
        }
    }

    private static void TryWayOut(GameDriver game, int tries)
    {
        var controls = game.ReachableControls();
        var wanted = WaysOn.Select(key => LocalizationUtility.Localize(key)).ToList();
        var way = controls.FindLastIndex(control => control.Node.Get<Button>() is not null
            && wanted.Contains(control.Node.GetInChildren<Label>()?.ShownText, StringComparer.OrdinalIgnoreCase));
        if (way < 0 && game.TopView is LoginView)
            way = controls.FindIndex(control => control.Node.Name == "Back");
        if (way < 0 && game.TopView is LoadingTaskScreen)
            game.Click(Screen.Size / 2);
        else if (way < 0 && tries >= PatientTries && controls.Count > 0)
            game.Click(controls[tries % controls.Count].Point);
        else if (way < 0)
            game.Press(Key.Escape);
        else
            game.Click(controls[way].Point);
    }
}
