using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Switches a screen scene's content on and off with a tween. Its own node stays active.</summary>
public sealed class LobbyScreenCanvas : Component, IScreenCanvas
{
    public TweenDescriptor show = new();
    public TweenDescriptor hide = new();

    private TaskCompletionSource<bool>? activationCompletionSource;
    private bool lastActiveRequest;

    public SceneData? Parent { get; set; }
    public Node? Content { get; set; }

    /// <summary>How long showing or hiding takes, in seconds.</summary>
    public float Time(bool active) => (active ? show : hide).Time;

    /// <summary>Waits for a tween that is running. A request that is reversed meanwhile is dropped, without its callback.</summary>
    public void SetActiveWithTween(bool active, bool instant = false, Action? complete = null) =>
        SetActive(active, instant, complete).Forget();

    public void OnShow(Action? complete) => Finish(true, complete);

    public void OnHide(Action? complete)
    {
        if (Content.IsAlive())
            Content.SetActive(false);
        else
            Log.Error("Content is null");
        Finish(false, Content.IsAlive() ? complete : null);
    }

    private void Finish(bool active, Action? complete)
    {
        var finished = activationCompletionSource;
        complete?.Invoke();
        finished?.TrySetResult(active);
    }

    private async Task SetActive(bool active, bool instant, Action? complete)
    {
        lastActiveRequest = active;
        while (activationCompletionSource?.Task is { IsCompleted: false } running)
        {
            await running;
            if (lastActiveRequest != active)
                return;
        }

        activationCompletionSource = new TaskCompletionSource<bool>();
        if (active)
        {
            Content?.SetActive(true);
            show.Tween(instant, () => OnShow(complete));
        }
        else
        {
            hide.Tween(instant, () => OnHide(complete));
        }
    }
}
