using Tavrel.Content.Startup.Models;
using Tavrel.Content.Startup.Views;
using Tavrel.Properties;

namespace Tavrel.Content.Startup.Controllers;

/// <summary>Runs one phase of the start-up behind the loading view, which it leaves open.</summary>
public sealed class StartupController(StartupLoadModel startupLoadModel)
{
    private readonly LoadingScreenManagerProperty loadingScreenManagerProperty = new();
    private LoadingView? startupLoadingView;

    /// <summary>The next phase starts before this one ends, and closes its view; late updates then go nowhere.</summary>
    private LoadingView? OpenView => startupLoadingView.IsAlive() ? startupLoadingView : null;

    public async Task Initialize()
    {
        Logger.Info("Startup", nameof(StartupController));
        startupLoadingView = loadingScreenManagerProperty.Value.Show();
        startupLoadModel.ProgressStart += position => OpenView?.SetProgressNoAnimation(position);
        startupLoadModel.ProgressUpdate += position => OpenView?.UpdateProgress(position);
        startupLoadModel.ProgressEnd += position => OpenView?.SetProgressNoAnimation(position);
        Platform.KeepsScreenAwake = true;

        try
        {
            await startupLoadModel.LoadAsync();
        }
        catch (Exception)
        {
            OpenView?.ShowFailure();
            throw;
        }
    }
}
