/*
 * Collects requests to open or close a view, and carries out each when a scene of the requested
 * name loads. Requests arrive through the event aggregator or a direct call to LoadViewOnScene.
 * OnWake subscribes to the aggregator and to scene loads, and OnDestroy undoes both.
 */
using Quillbrook.UI.Events;
using Tavrel.Managers;
using Tavrel.Properties;

namespace Quillbrook.UI;

/// <summary>Opens or closes views once the scene that they wait for has loaded.</summary>
public sealed class DelayedViewLoader : Component
{
    private readonly ViewManagerProperty viewManager = new();
    private readonly List<DelayedLoadViewEvent> delayedList = [];
    private IEventAggregator eventAggregator = null!;

    /// <summary>
    /// A request for a scene that is already loaded waits until that scene loads again.
    /// </summary>
    public void LoadViewOnScene(DelayedLoadViewEvent delEv) => delayedList.Add(delEv);

    protected override void OnWake()
    {
        eventAggregator = DependencyManager.Get<IEventAggregator>();
        eventAggregator.Subscribe<DelayedLoadViewEvent>(LoadViewOnScene);
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        eventAggregator.Unsubscribe<DelayedLoadViewEvent>(LoadViewOnScene);
        Scenes.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene, SceneMode mode)
    {
        // FindAll returns a new list, so the loop can remove requests from delayedList.
        foreach (var request in delayedList.FindAll(request => request.sceneName == scene.Name))
        {
            // Removed before it is carried out, so a request that throws is not tried again.
            delayedList.Remove(request);
            if (request.isForOpen)
                viewManager.Value.Show((ITemplate<View>)request.view);
            else
                viewManager.Value.Close(request.view as View);
        }
    }
}
