/*
 * Moves badge progress between the badge strategies, the day's counters held here and the record.
 * Load resets everything first, then restores the counters only from a record under a day old, and
 * the mementos whatever its age. Save refreshes the memento of each present strategy and writes
 * copies of the lists, so later additions here do not reach a record already written.
 */
using System.Globalization;
using Quillbrook.Badges;
using Tavrel.Properties;

namespace Tavrel.SaveSystem;

/// <summary>The badges' counts, and the counters that last for a day.</summary>
public sealed class BadgeSaveData(BadgesManager manager) : SaveModule
{
    /// <summary>Completed drills, by skill.</summary>
    public List<int> eachCategoryTaskCompletedLookup = [];

    public int badgeTaskCompletedCount;
    public List<string> claimedOncePerDayBadges = [];
    public List<SavedBadge> savedBadges = [];

    private readonly GameSettingsProperty gameSettings = new();

    /// <summary>It keeps those of badges that are no longer configured.</summary>
    private readonly Dictionary<string, BadgeMemento> badgeMementos = [];

    public override void Save(SaveData saveData)
    {
        foreach (var strategy in manager.BadgesStrategies)
            badgeMementos[strategy.Id] = strategy.GetMemento();

        saveData.badgesInfo = new BadgesInfo
        {
            badgeMementos = [.. badgeMementos.Values],
            badgeEachCategoryTaskCompletedLookup = [.. eachCategoryTaskCompletedLookup],
            badgeTaskCompletedCount = badgeTaskCompletedCount,
            claimedOncePerDayBadges = [.. claimedOncePerDayBadges],
            savedBadges = [.. savedBadges],
        };
    }

    public override void Load(SaveData saveData)
    {
        // The reset must come first: a stale record skips the next block, and its counters then
        // stay at zero.
        ResetBadgesData();
        var saved = saveData.badgesInfo;
        // The limit is 24 hours and not midnight, so a record saved at 23:00 still counts at 22:00
        // the next day. A missing or unreadable time counts as old.
        if (IsLessThanADayOld(saveData.timeStamp))
        {
            // An empty list would drop the zero that the reset gave each allowed skill.
            if (saved.badgeEachCategoryTaskCompletedLookup.Count > 0)
                eachCategoryTaskCompletedLookup = [.. saved.badgeEachCategoryTaskCompletedLookup];
            badgeTaskCompletedCount = saved.badgeTaskCompletedCount;
            claimedOncePerDayBadges = [.. saved.claimedOncePerDayBadges];
            savedBadges = [.. saved.savedBadges];
        }

        foreach (var memento in saved.badgeMementos)
        {
            // Stored even when no strategy has this id, so that the next save writes it back.
            badgeMementos[memento.id] = memento;
            manager.FindMementoById(memento.id)?.SetMemento(memento);
        }
    }

    public void ResetBadgesData()
    {
        (badgeTaskCompletedCount, claimedOncePerDayBadges, savedBadges) = (0, [], []);
        eachCategoryTaskCompletedLookup = gameSettings.value.allowedSkills.ConvertAll(_ => 0);
        badgeMementos.Clear();
        foreach (var strategy in manager.BadgesStrategies)
            strategy.ResetCount();
    }

    private static bool IsLessThanADayOld(string? timeStamp) =>
        DateTimeOffset.TryParse(timeStamp, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var savedAt)
        && Time.UtcNow - savedAt.UtcDateTime < TimeSpan.FromDays(1);
}
