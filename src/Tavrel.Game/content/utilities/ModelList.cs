using Tavrel.Models;
using Tavrel.Models.Contentful;

namespace Tavrel.Utility;

/// <summary>The models of one kind and the gates that tell of their loading. Meant for a static field; refilled in place.</summary>
public sealed class ModelList<T> where T : Standard, new()
{
    public ModelList() => StaticState.OnReset(() =>
    {
        Clear();
        Gate = RefreshGate = null;
    });

    public List<T> All { get; } = [];

    /// <summary>The models that shipped, without those that a refresh added.</summary>
    public List<T> Builtin { get; } = [];

    /// <summary>Absent until the first load.</summary>
    public TaskCompletionSource<bool>? Gate { get; private set; }

    public TaskCompletionSource<bool>? RefreshGate { get; private set; }

    /// <summary>Starts a load: from here on queries wait, and find the lists empty if it fails.</summary>
    public void Restart()
    {
        RenewGates();
        Clear();
    }

    public void RenewGates() => (Gate, RefreshGate) = (new(), new());

    public Task<bool> LoadActive(string label)
    {
        ContentLoader.Load(label, All, Gate ??= new());
        return Gate.Task;
    }

    /// <summary>Keeps inactive models too.</summary>
    public Task<bool> LoadBuiltin(string label)
    {
        ContentLoader.Load(label, All, Builtin, Gate ??= new());
        return Gate.Task;
    }

    /// <summary>Merges in what the content service has changed. True when there is any model afterwards.</summary>
    public async Task<bool> Refresh<TContentful>(int levels, CancellationToken cancellation) where TContentful : ContentfulModel
    {
        var gate = RefreshGate ??= new();
        await ContentfulRuntimeUtility.Download<TContentful, T>(All, gate, levels, cancellation);
        return await gate.Task;
    }

    /// <summary>Ends a load that was started elsewhere. Its models are put in the order of their sort index.</summary>
    public void Complete(AssetHandle<List<T>> load)
    {
        if (load is { Status: AssetStatus.Succeeded, Result: { } models })
        {
            All.Clear();
            All.AddRange(models.Distinct().Order<T>(SortIndex.Comparer));
        }

        End(load.Status);
    }

    /// <summary>Lets the waiting queries go on, unless the gate has opened already. A load without a result cancels them.</summary>
    public void End(AssetStatus status) =>
        _ = status == AssetStatus.None ? Gate?.TrySetCanceled() : Gate?.TrySetResult(status == AssetStatus.Succeeded);

    public async Task<List<T>> WhenLoaded()
    {
        await Gate.Opened();
        return All;
    }

    private void Clear()
    {
        All.Clear();
        Builtin.Clear();
    }
}
