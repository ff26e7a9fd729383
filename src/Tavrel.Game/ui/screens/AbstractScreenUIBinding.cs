using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>Loads a screen's data asset and fills the screen from it.</summary>
public abstract class AbstractScreenUIBinding<T> where T : class
{
    public bool isDebug;

    private AssetHandle<T>? asyncOperationHandle;
    private T? loadedScreenData;

    public AssetReference? ScreenData { get; init; }

    /// <summary>The content of the screen canvas on the component's node, or else the active node named after its class.</summary>
    public static Node? FindContentRoot(Component component)
    {
        string name = component.GetType().Name;
        var root = component.Node.Get<LobbyScreenCanvas>()?.Content ?? Node.Find(name);
        if (root is null)
            Log.Error($"No GameObject named {name}");
        return root;
    }

    public virtual Task InitializeAsync() => InitializeAsync(null);

    public virtual async Task InitializeAsync(object? context)
    {
        Explain($"InitializeAsync for {this}");
        if (ScreenData is not { IsValid: true })
        {
            Log.Error("ScreenData is null or not valid");
            return;
        }

        Explain($"Starting to load ScreenData for {this}");
        if (asyncOperationHandle is not { IsValid: true })
            asyncOperationHandle = Assets.LoadHandle<T>(ScreenData.Key);
        loadedScreenData = await asyncOperationHandle;
        if (loadedScreenData is null)
            Log.Error($"{typeof(T).Name} Failed to show content");
        else
            InitializeScreen(loadedScreenData, context);
    }

    public abstract void InitializeScreen(T? data, object? context);

    /// <summary>Gives the data back. The component that holds the binding calls this when it is disabled.</summary>
    public void OnDisable()
    {
        OnReleaseData(loadedScreenData);
        (loadedScreenData as IReleaseIfLoaded)?.ReleaseIfLoaded();
        asyncOperationHandle?.Release();
        loadedScreenData = null;
    }

    protected virtual void OnReleaseData(T? data) { }

    protected void Explain(string message)
    {
        if (isDebug)
            Log.Info(message);
    }
}
