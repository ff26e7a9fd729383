using Quillbrook.UI;
using Tavrel.Properties;

namespace Quillbrook.Views;

/// <summary>Shows views one at a time, so that popups raised together follow one another.</summary>
public sealed class ViewsQueueManager
{
    private readonly ViewManagerProperty viewManager = new();
    private readonly Queue<QueuedView> queue = new();
    private View? currentView;

    /// <summary>Queues a view; <paramref name="onSpawn"/> fills it when its turn comes.</summary>
    public void Show(ITemplate<View> view, Action<View> onSpawn, Action? onClose = null)
    {
        queue.Enqueue(new QueuedView(view, onSpawn, onClose));
        UpdateViews();
    }

    public void Close()
    {
        if (currentView.IsAlive())
            currentView.Close();
    }

    private void UpdateViews()
    {
        if (currentView.IsAlive() || !queue.TryDequeue(out var next))
            return;

        currentView = viewManager.Value.Show(next.viewTemplate, () => OnViewClosed(next));
        next.onSpawn(currentView);
    }

    private void OnViewClosed(QueuedView closed)
    {
        closed.onClose?.Invoke();
        currentView = null;
        UpdateViews();
    }

    private sealed record QueuedView(ITemplate<View> viewTemplate, Action<View> onSpawn, Action? onClose);
}
