using Tavrel.Content.Startup.Models;
using Tavrel.Content.Startup.Views;
using Tavrel.Managers;
using Tavrel.Rendering;

namespace Tavrel.Content.Startup.SceneEntryPoints;

/// <summary>At the first start on a machine, lets the benchmark pick the graphics preset.</summary>
public sealed class BenchmarkStartupLoader(float weight) : StartupLoader(weight)
{
    protected override async Task Load()
    {
        if (!Platform.MeasuresGraphics || !DependencyManager.Get<GraphicsSetupManager>().NeedsBenchmark)
            return;

        // Nothing of the world is drawn while the loading view covers it.
        var cover = Node.FindFirst<LoadingView>()?.Node;
        cover?.SetActive(false);
        await BenchmarkScreen.Run();
        cover?.SetActive(true);
    }
}
