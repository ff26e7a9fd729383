/*
 * Stores choices made in the menus, including the task picked for each tier of a benchmark. The
 * pair of benchmark id and tier index acts as the key: both the lookup and the setter search the
 * list through IndexOf, and the setter replaces a match or appends.
 */
namespace Tavrel.PlayerSettings;

/// <summary>Favourites and other choices made in the menus.</summary>
public sealed class UISettingsData : SettingsSection
{
    [Setting("favorites")] public List<string> Favorites { get; set; } = [];
    [Setting("benchmarks", Kept = true)] public List<BenchmarkSettingsData> Benchmarks { get; set; } = [];
    [Setting("charityPlaysTotal", Kept = true)] public int CharityPlaysTotal { get; set; }
    [Setting("isNotificationFeedUnmuted")] public bool IsNotificationFeedUnmuted { get; set; } = DefaultPrefs.IsNotificationFeedUnmuted;

    /// <summary>
    /// When nothing is stored for the pair, taskId is "" and the result is false.
    /// </summary>
    public bool TryGetSelectedBenchmarkTask(string benchmarkId, int tierIndex, out string taskId)
    {
        var index = IndexOf(benchmarkId, tierIndex);
        taskId = index < 0 ? "" : Benchmarks[index].TaskID;
        return index >= 0;
    }

    public void SetSelectedBenchmarkTask(string benchmarkId, int tierIndex, string taskId)
    {
        // The entry is a struct, so a change has to be written back to its list position as a
        // whole value.
        var entry = new BenchmarkSettingsData(benchmarkId, tierIndex, taskId);
        if (IndexOf(benchmarkId, tierIndex) is >= 0 and var index)
            Benchmarks[index] = entry;
        else
            Benchmarks.Add(entry);
    }

    /// <summary>
    /// Gives the first match or -1, which both callers test for.
    /// </summary>
    private int IndexOf(string id, int tierIndex) => Benchmarks.FindIndex(entry => entry.ID == id && entry.TierIndex == tierIndex);
}

/// <summary>The task chosen for one tier of a benchmark.</summary>
public record struct BenchmarkSettingsData(string ID, int TierIndex, string TaskID);
