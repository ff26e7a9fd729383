using Quillbrook.UI;
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Rewarding;
using Tavrel.UI;

namespace Tavrel.Tests.UI;

/// <summary>Base of the interface tests: a player at a window with an empty view stack, and little else of the game.</summary>
public abstract class ViewStage(HttpMessageHandler? web = null) : IDisposable
{
    protected GameDriver Game { get; } = new(new DriverOptions { Launch = Launch, WrapHttp = handler => web ?? handler });

    protected static ViewManager Views => DependencyManager.Get<ViewManager>();
    protected static ViewCollection Templates => DependencyManager.Get<ViewCollection>();

    public void Dispose()
    {
        var problems = Game.TakeProblems();
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>Opens a screen of these parts, and lets it start.</summary>
    protected View Show(params Node[] parts)
    {
        var view = Views.Show(new Template<View>(_ => Kit.Screen(parts)));
        Game.Step();
        return view;
    }

    private static void Launch()
    {
        DependencyManager.AddInstance<IEventAggregator>(new EventAggregator());
        DependencyManager.AddInstance(new ViewCollection());
        DependencyManager.AddInstance(ViewManager.Template.Instantiate());
        DependencyManager.AddInstance(new RewardItemsManager());
        DependencyManager.AddInstance(Cursors.Create());
        DependencyManager.AddInstance(new MouseKeyboardInputService());
        Views.Node.KeepAcrossScenes();
    }
}
