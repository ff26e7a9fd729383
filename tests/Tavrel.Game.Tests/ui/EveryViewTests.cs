using System.Collections;
using System.Reflection;
using Quillbrook.UI;
using Tavrel.Managers;

namespace Tavrel.Tests.UI;

public sealed class EveryViewTests
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    [Fact]
    public void Opening_and_closing_every_view_fifty_times_leaves_nothing_behind()
    {
        using var game = TestGame.InLobby();
        var (views, collection) = (DependencyManager.Get<ViewManager>(), DependencyManager.Get<ViewCollection>());

        // The drill loading screen leaves the lobby by being opened.
        foreach (var slot in typeof(ViewCollection).GetFields().Where(slot => slot.Name != nameof(collection.loadingTask)))
        {
            if (slot.GetValue(collection) is not ITemplate<View> template)
                continue;

            OpenAndClose(template, times: 1);
            string before = Census();
            OpenAndClose(template, times: 50);
            Assert.Equal($"{slot.Name}: {before}", $"{slot.Name}: {Census()}");
        }

        void OpenAndClose(ITemplate<View> template, int times)
        {
            for (int time = 0; time < times; time++)
            {
                var view = views.Show(template);
                game.Step();
                view.Close();
            }

            game.Step();
        }
    }

    [Fact]
    public void Escape_takes_one_step_back_and_never_empties_the_window()
    {
        using var game = TestGame.InLobby();
        var views = DependencyManager.Get<ViewManager>();
        var lobby = views.current;
        views.Show(DependencyManager.Get<ViewCollection>().trainingSectionView);
        views.Show(InfoPopup.Template);
        game.Step();

        foreach (int left in (int[])[2, 1])
        {
            game.Press(Key.Escape);
            Assert.Equal(left, views.Views.Count);
        }

        for (int press = 0; press < 4; press++)
        {
            game.Press(Key.Escape);
            Assert.True(views.Views[0] == lobby && lobby.Node.ActiveInHierarchy);
        }
    }

    private static string Census()
    {
        var bus = DependencyManager.Get<IEventAggregator>();
        int nodes = Scenes.AllRoots().Sum(root => root.Tree().Count());
        int busListeners = bus.GetType().GetFields(Hidden).Select(field => field.GetValue(bus)).OfType<ICollection>().Sum(map => map.Count);
        var localeListeners = (Delegate?)typeof(Localization).GetField(nameof(Localization.SelectedLocaleChanged), Hidden)!.GetValue(null);
        return $"{nodes} nodes, {busListeners} on the bus, {localeListeners?.GetInvocationList().Length} for the locale";
    }
}
