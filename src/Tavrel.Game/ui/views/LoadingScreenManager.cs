/*
 * Clears the open views down to the mandatory ones, shows the loading view and remembers it, so
 * that Close ends just that view and does nothing before Show or when called twice.
 */
using Quillbrook.UI;
using Tavrel.Content.Startup.Views;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Replaces whatever is open with the start-up loading view.</summary>
public sealed class LoadingScreenManager
{
    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private View? loadingView;

    public LoadingView? Show()
    {
        viewManager.Value.CloseAll();
        loadingView = viewManager.Value.Show(viewCollection.Value.LoadingView);
        return loadingView as LoadingView;
    }

    public void Close()
    {
        loadingView?.Close();
        loadingView = null;
    }
}
