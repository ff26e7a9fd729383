/*
 * Opens the views of ViewCollection over a running lobby and checks rules that hold across them:
 * no leaks, a shielded lobby, Escape as one step back, and little work at rest. Slots finds the
 * templates by reflection, so a new public field joins the tests without being listed. The leak
 * test opens each view through OpenAndClose and compares the Census before and after, then counts
 * the copies that survive a garbage collection. Services come from DependencyManager, so a game
 * must be started before Views or Slots is read.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Tasks;

namespace Tavrel.Tests.UI;

public sealed class EveryViewTests
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private static ViewManager Views => DependencyManager.Get<ViewManager>();

    private static List<(string Name, ITemplate<View> Template)> Slots =>
    [
        .. from slot in typeof(ViewCollection).GetFields()
           select (slot.Name, (ITemplate<View>)slot.GetValue(DependencyManager.Get<ViewCollection>())!),
    ];

    [Fact]
    public void Opening_and_closing_every_view_fifty_times_leaves_nothing_behind()
    {
        using var game = InLobbyWithDrillChosen();
        List<string> leaks = [];

        // Guards against a reflection query that quietly finds too few views; the number has to
        // change with the collection.
        Assert.Equal(40, Slots.Count);
        foreach (var (name, template) in Slots)
        {
            // The first opening may create things that are kept for good, so it comes before the
            // baseline count.
            OpenAndClose(game, template, times: 1);
            string before = Census();
            var copies = OpenAndClose(game, template, times: 50);
            if (Census() != before)
                leaks.Add($"{name}: from {before} to {Census()}");

            // Any subscription that is left, to whatever event, keeps its copy. A service may remember the last one.
            GC.Collect();
            if (copies.Count(copy => copy.IsAlive) is > 1 and var kept)
                leaks.Add($"{name}: {kept} copies are still referred to");
        }

        Assert.True(leaks.Count == 0, string.Join('\n', leaks));
        game.ThrowOnProblems();
    }

    [Fact]
    public void Every_view_shields_the_one_beneath_and_Escape_closes_it_alone_unless_it_must_stay()
    {
        using var game = InLobbyWithDrillChosen();
        var lobby = Views.current!;
        List<string> staying = [];

        // The rating view only holds a place in the queue: it is closed as it opens.
        foreach (var (name, template) in Slots.Where(slot => slot.Name != nameof(ViewCollection.AppRatingView)))
        {
            var view = Views.Show(template);
            game.Wait(0.5);
            // No button of the lobby may have a point that a click could reach through the view on
            // top.
            Assert.True(lobby.Node.GetAllInChildren<Button>().All(button => GameDriver.ReachablePoint(button.RectNode) is null), name);

            game.Press(Key.Escape);
            game.Step();
            if (Views.Views.Contains(view))
                staying.Add(name);
            // Clears whatever is left above the lobby, including views that Escape did not close,
            // so that each view starts from the same state.
            while (Views.Views.Count > 1)
                Views.current!.Close();
            Assert.True(Views.current == lobby && lobby.Node.ActiveInHierarchy, name);
            game.Step();
        }

        string[] mustStay =
        [
            "LoadingView", "loginView", "mainScreenView", "loadingTask", "awaitResponsePopup", "connectionLostPopup", "serverErrorPopup",
            "serverErrorRetryPopup", "reconectionPopup",
        ];
        string[] wiredByOpeners = ["ItemInspectorView", "IAPPopup", "BackendErrorPopup", "SsoChangeUsernamePopup", "BulletinBoardView"];
        // The comparison respects order, so mustStay is listed in the order of the slots. Except
        // drops the views in wiredByOpeners, whether or not they stayed.
        Assert.Equal(mustStay, staying.Except(wiredByOpeners));
    }

    [Fact]
    public void Escape_takes_one_step_back_and_never_empties_the_window()
    {
        using var game = TestGame.InLobby();
        var lobby = Views.current;
        Views.Show(DependencyManager.Get<ViewCollection>().trainingSectionView);
        Views.Show(InfoPopup.Template);
        game.Step();

        // Three views are open, so the first press leaves two and the second leaves one.
        foreach (int left in (int[])[2, 1])
        {
            game.Press(Key.Escape);
            Assert.Equal(left, Views.Views.Count);
        }

        for (int press = 0; press < 4; press++)
        {
            // What these presses open or close above the lobby is left open; the lobby must remain
            // the lowest view and active.
            game.Press(Key.Escape);
            Assert.True(Views.Views[0] == lobby && lobby.Node.ActiveInHierarchy);
        }
    }

    [Theory]
    [InlineData(nameof(ViewCollection.mainScreenView))]
    [InlineData(nameof(ViewCollection.trainingSectionView))]
    [InlineData(nameof(ViewCollection.settingsView))]
    [InlineData(nameof(ViewCollection.ShopView))]
    public void A_screen_at_rest_allocates_and_lays_out_only_when_its_clock_ticks(string slot)
    {
        using var game = TestGame.InLobby();
        // The lobby already shows the main screen, so opening it here would put a second one on
        // top.
        if (slot != nameof(ViewCollection.mainScreenView))
            Views.Show(Slots.Single(each => each.Name == slot).Template);
        // Lets the opening settle, so that its layout and allocations are not counted.
        game.Wait(3);

        var (busy, rebuilds) = (0, Layout.RebuildCount);
        int frames = game.FramesPerSecond * 2;
        for (int frame = 0; frame < frames; frame++)
        {
            game.Step();
            busy += game.LastFrame.Bytes > 0 ? 1 : 0;
        }

        // The lobby's countdown to the next daily challenges changes once a second, beneath every screen.
        Assert.InRange(busy, 0, 3);
        Assert.InRange(Layout.RebuildCount - rebuilds, 0, 6);
    }

    // The drill loading screen cannot open without a drill to load.
    private static GameDriver InLobbyWithDrillChosen()
    {
        var game = TestGame.InLobby();
        var drills = DependencyManager.Get<TasksCollectionManager>();
        drills.taskToPlay = drills.FindById("101");
        return game;
    }

    /// <summary>
    /// Must not be inlined: the local view could then live on in the caller's frame and keep the
    /// last copy alive through the collection. Callers get weak references for the same reason.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> OpenAndClose(GameDriver game, ITemplate<View> template, int times)
    {
        List<WeakReference> copies = [];
        for (int time = 0; time < times; time++)
        {
            var view = Views.Show(template);
            copies.Add(new WeakReference(view));
            game.Step();
            view.Close();
        }

        game.Wait(1);
        return copies;
    }

    private static string Census()
    {
        var bus = DependencyManager.Get<IEventAggregator>();
        int nodes = Scenes.AllRoots().Sum(root => root.Tree().Count());
        // Adds up the sizes of the bus's private collections, whatever they are called. A
        // dictionary counts its keys here, not the handlers under each key.
        int busListeners = bus.GetType().GetFields(Hidden).Select(field => field.GetValue(bus)).OfType<ICollection>().Sum(map => map.Count);
        // A field-like event is stored in a private static field of the same name, which is null
        // without subscribers; the text then has no number.
        var localeListeners = (Delegate?)typeof(Localization).GetField(nameof(Localization.SelectedLocaleChanged), Hidden)!.GetValue(null);
        return $"{nodes} nodes, {busListeners} on the bus, {localeListeners?.GetInvocationList().Length} for the locale";
    }
}
