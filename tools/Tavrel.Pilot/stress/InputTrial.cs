/*
 * Plays at random from a seed and reports what breaks. For each input, Run lets Act do one thing
 * and Check look at the result; a fault is reported once, and the game is restarted so that the
 * run can go on. At regular intervals Check also demands a way back to the lobby, then moves the
 * clock on and may cut the connection for the next stretch. The helpers share the running game,
 * the random source and the trail of recent inputs that goes with each report.
 */
using Quillbrook.UI;
using Tavrel.Content.BulletinBoard;
using Tavrel.Managers;

namespace Tavrel.Pilot;

/// <summary>Random input from the lobby. Nothing may throw, the window may not stay empty, and there is always a way back.</summary>
public sealed class InputTrial(Report report, int seed)
{
    private const int InputsBetweenReturns = 250;

    /// <summary>
    /// Leaves out the enum's lowest value.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] MenuKeys = [Key.Tab, Key.Enter, Key.Space, Key.Up, Key.Down, Key.Left, Key.Right, Key.Backspace];
    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();
    private static readonly (int, int)[] Sizes = [(640, 360), (1280, 720), (1920, 1080), (2560, 1080), (800, 1200), (1023, 767)];

    private static readonly string[] Texts =
    [
        "0", "7", "-1", "0,5", "1e39", "NaN", "99999999999", " ", "ann", "bob", "ann@example.org", "password1", "{0}{", "<b><color=",
        "ß😀字", "\"'\\", "../x", new('W', 300),
    ];

    private readonly Random random = new(seed);
    /// <summary>
    /// How often each control was clicked, under the name that Describe gives it. ClickControl
    /// steers by it, and the summary counts its entries.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];
    private readonly SortedSet<string> views = [];
    private readonly HashSet<string> faults = [];
    private readonly Queue<string> trail = [];
    private readonly Cable cable = new();
    private GameDriver game = null!;

    private Vector2 AnyPoint => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    public void Run(int inputs)
    {
        // The local owns the game and disposes of it at the end. The field lets the helpers reach
        // it, so none of them may run before this.
        using var driver = game = Veteran.InLobby(new()
        {
            Seed = seed,
            Size = (1280, 720),
            OffersStreak = true,
            OffersBulletins = true,
            WrapHttp = cable.Wrap,
        });
        new Rival("ann").Play(100).Befriend(Rival.PlayerName);
        new Rival("bob").Play(200);
        for (var input = 1; input <= inputs; input++)
        {
            try
            {
                Act();
                // The last input returns too, so even a short run proves the way back once.
                Check(returns: input % InputsBetweenReturns == 0 || input == inputs);
            }
            catch (Exception fault)
            {
                // A PilotException explains itself; any other exception needs its type and stack
                // trace.
                Fail(input, fault is PilotException ? fault.Message : fault.ToString());
                game.Restart(orderly: false);
                game.Wait(2);
            }

            // Crashes are taken after each input, even one that has just led to a restart, so they
            // are reported under its number.
            foreach (var crash in game.TakeCrashes())
                Fail(input, crash);
        }

        var reach = $"{clicks.Count} controls, {views.Count} views: {string.Join(' ', views)}";
        report.Line("inputs", $"{inputs} inputs, {reach}", passed: faults.Count == 0);
    }

    private void Fail(int input, string fault)
    {
        // Faults are told apart by their full text, so a repeated one is neither printed nor
        // counted again.
        if (faults.Add(fault))
            report.Line($"input {input}", $"{fault}\nAfter: {string.Join(", ", trail)}", passed: false);
    }

    private void Act()
    {
        // The first arm that fits wins. With a free mouse, a roll of 30 clicks a control; with a
        // captured one it fires, since the first arm is then passed over. Rolls from 50 up mean
        // the same in both states.
        var what = random.Next(100) switch
        {
            < 50 when !Mouse.IsCaptured => ClickControl(),
            < 25 => Do("look", () => game.MoveMouse(random.Next(-900, 900), random.Next(-400, 400))),
            < 48 => Do("fire", () => game.Press(MouseButton.Left)),
            < 50 => Do("play on", PlayOn),
            < 56 => Do("click", () => game.Click(AnyPoint, random.Pick(Buttons))),
            < 61 => Do("drag", () => game.Drag(Mouse.Position, AnyPoint, frames: 2)),
            < 66 => Press(Key.Escape),
            < 73 => Press(random.Pick(MenuKeys)),
            < 79 => Press(random.Pick(Keys)),
            < 81 => Do("hold key", () => game.Hold(random.Pick(Keys), down: true)),
            < 83 => Do("hold button", () => game.Hold(random.Pick(Buttons), down: true)),
            < 89 => Do("type", () => game.Type(random.Pick(Texts))),
            < 96 => Do("wheel", () => game.Scroll(random.Next(-6, 4))),
            < 97 => Do("resize", () => Resize(random.Pick(Sizes))),
            _ => Do("focus", () => game.SetFocus(!Platform.IsFocused)),
        };
        // Held keys and buttons otherwise stay down through the following inputs, which makes for
        // odd combinations. About one input in five ends them.
        if (random.Next(5) == 0)
        {
            LetGo();
            game.Step(random.Next(20));
        }

        // An input that throws does not get this far, so the trail then ends with the one before
        // it.
        trail.Enqueue(what);
        if (trail.Count > 12)
            trail.Dequeue();
    }

    private static string Do(string name, Action input)
    {
        input();
        return name;
    }

    private string Press(Key key) => Do(key.ToString(), () => game.Press(key));

    private void Resize((int Width, int Height) size) => game.Resize(size.Width, size.Height);

    /// <summary>Prefers the controls that it has clicked least, which leads into the far corners.</summary>
    private string ClickControl()
    {
        if (game.ReachableControls() is not [_, ..] controls)
            return Do("wait", () => game.Wait(0.2));

        // Draws three controls, perhaps the same one twice, and takes the least clicked: of counts
        // 4, 0 and 2, the one with 0.
        var (node, point) = random.GetItems([.. controls], 3).MinBy(control => clicks.GetValueOrDefault(Describe(control.Node)));
        var name = Describe(node);
        clicks[name] = clicks.GetValueOrDefault(name) + 1;
        game.MoveTo(point);
        // One click in ten is doubled.
        if (random.Next(10) == 0)
            game.Press(MouseButton.Left);
        game.Press(MouseButton.Left);
        // The click may have put the cursor into a text field, which then gets one of the awkward
        // texts.
        if (UIEvents.IsTyping)
            game.Type(random.Pick(Texts));
        return name;
    }

    /// <summary>
    /// The shown text is part of the name, so a control whose label changes counts as a new one.
    /// </summary>
    private static string Describe(Node control) =>
        $"{control.GetInParents<View>()?.Node.Name}/{control.Name}{control.SiblingIndex} {control.GetInChildren<Label>()?.ShownText}";

    /// <summary>Without long frames, hardly a drill would reach its results.</summary>
    private void PlayOn()
    {
        var rate = game.FramesPerSecond;
        game.FramesPerSecond = 10;
        // Ends as soon as the mouse is free, or after 70 waits if the drill goes on.
        for (var second = 0; second < 70 && Mouse.IsCaptured; second++)
            game.Wait(1);
        game.FramesPerSecond = rate;
    }

    private void LetGo()
    {
        // Lets go of everything, held or not, as no one keeps track of what is down. The window
        // gets its focus back because an input may have taken it.
        Array.ForEach(Keys, key => game.Hold(key, down: false));
        Array.ForEach(Buttons, button => game.Hold(button, down: false));
        game.SetFocus(true);
    }

    private void Check(bool returns)
    {
        // Random clicks can also ask to quit. That is no fault, and the run goes on in a new
        // start.
        if (Platform.IsQuitRequested)
            game.Restart();
        game.Until(() => game.VisibleTexts().Count > 0 || game.Find<Drill>() is not null, "something to show in the window", seconds: 1);
        views.UnionWith(Node.FindAll<View>().Select(view => view.GetType().Name));
        if (!returns)
            return;

        // Stuck keys, a lost focus or a cut connection would hinder the search for the lobby, so
        // they are put right first.
        LetGo();
        cable.IsCut = false;
        game.FindLobby();

        // The next stretch is hours later, now and then without a server, and now and then from the start of the program.
        game.Clock.Advance(TimeSpan.FromMinutes(random.Next(180)));
        // A cut lasts until the next return mends it.
        cable.IsCut = random.Next(8) == 0;
        if (random.Next(8) == 0)
        {
            DependencyManager.Get<BulletinBoardService>().ClearBulletinHistory();
            game.Restart();
        }
    }
}
