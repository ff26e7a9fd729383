namespace Tavrel.Leveling;

/// <summary>The player's experience changed, or was loaded.</summary>
public sealed class XpChangedEvent(int gainedXp, int currentXp) : EventArgs
{
    public readonly int gainedXp = gainedXp;
    public readonly int currentXp = currentXp;
}

/// <summary>The player rose by one level, or the level was loaded. Both numbers are level indexes.</summary>
public sealed class LevelChangedEvent(int gainedLevel, int currentLevel) : EventArgs
{
    /// <summary>The level before the step; 0 after a load.</summary>
    public readonly int gainedLevel = gainedLevel;

    public readonly int currentLevel = currentLevel;
}

/// <summary>The player's achievement points changed.</summary>
public sealed class AchievementPointsChangedEvent : EventArgs;
