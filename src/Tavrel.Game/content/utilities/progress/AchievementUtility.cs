using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The achievement cards. Its own load brings none: they come from a batch that is handed to it.</summary>
public sealed class AchievementUtility(bool waitForCompletion) : ContentUtility<Achievement>(waitForCompletion, "Achievements", "")
{
    public static void OnCompleted(AssetHandle<List<Achievement>> load) => Models.Complete(load);

    protected override Task<bool> Fill(CancellationToken cancellation)
    {
        Models.End(AssetStatus.Succeeded);
        return IsLoadingComplete.Opened();
    }
}
