namespace Tavrel.Profile;

/// <summary>What the level-up popup shows for each level.</summary>
public sealed class LevelUnlockItemCollection : DataAsset
{
    /// <summary>Unless they are given, they are gathered from the loaded configurations when first needed.</summary>
    public List<LevelUnlockItemContainer> locks
    {
        get => field ??= LevelUnlocks.Gather();
        init;
    }

    /// <summary>The last container stands in for a level that has none.</summary>
    public LevelUnlockItemContainer GetUnlocksByLevel(int level) => locks.Find(container => container.unlockLevel == level) ?? locks[^1];
}

/// <summary>One level, and what it unlocks.</summary>
public sealed class LevelUnlockItemContainer
{
    public Sprite? levelImage;

    /// <summary>As the player sees it, counted from 1.</summary>
    public int unlockLevel;

    public List<LevelUnlockItemInfo> items = [];

    public LevelUnlockItemInfo[] Items => [.. items];
}

/// <summary>One thing that a level unlocks.</summary>
public sealed record LevelUnlockItemInfo(Sprite? icon, string localizationName, string localizationDescription = "");
