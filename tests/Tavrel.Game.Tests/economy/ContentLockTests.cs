/*
 * Checks how lock conditions read from JSON keep a tile shut and open it again, and that they
 * survive being written and cloned. LockedTile builds a bare clickable tile and hands it the
 * parsed conditions. The tests then change what the conditions look at, such as experience, the
 * rating flag or the game's clock, and read the overlay text and whether the tile is unlocked and
 * clickable. After such a change the game has to step or wait before the tile is read again.
 */
using ConfigsSystem;
using Newtonsoft.Json;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ContentLocking;
using Tavrel.Common;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.UI;

namespace Tavrel.Tests.Economy;

public sealed class ContentLockTests
{
    [Fact]
    public void Each_overlay_lifts_by_itself_and_uncovers_the_next_lock()
    {
        using var game = TestGame.InLobby();
        var levels = DependencyManager.Get<LevelManager>();
        // The static condition is met from the start, so the level lock shows first and the time
        // lock after it. The s format writes no zone, hence the Z that marks the time as UTC.
        var tile = LockedTile($$"""
            { "Type": "StaticLockCondition", "isUnlocked": true },
            { "Type": "LevelLockCondition", "Level": 3 },
            { "Type": "TimeLockCondition", "unlockTime": "{{Time.UtcNow.AddHours(30.5):s}}Z" }
            """);
        string Overlay() => tile.Node.GetAllInChildren<Label>().Last().ShownText;

        levels.GiveExperience(levels[1]);
        Assert.Equal("3", Overlay());

        // The level table holds running totals, so the difference is what is still missing for
        // level 3.
        levels.GiveExperience(levels[2] - levels[1]);
        game.Step();
        Assert.Equal("1 d 6 h", Overlay());

        game.Clock.Advance(TimeSpan.FromHours(30));
        // The wait of just over a second lets the overlay refresh. Of the 30.5 hours slightly less
        // than half an hour is left, hence 00:29 and some seconds.
        game.Wait(1.1);
        Assert.Matches(@"^00:29:\d\d$", Overlay());
        Assert.False(tile.IsUnlocked || tile.selectable!.Interactable);

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Wait(1.1);
        Assert.True(tile.IsUnlocked && tile.selectable!.Interactable);
        Assert.Null(tile.Node.GetInChildren<BaseContentLocker>());
    }

    [Fact]
    public void A_lock_that_has_no_overlay_still_counts_as_locked()
    {
        using var game = TestGame.InLobby();
        DependencyManager.Get<PerformanceTrackersManager>().isRated = false;

        var tile = LockedTile("""{ "Type": "RatedLockCondition" }""");

        Assert.False(tile.IsUnlocked || tile.selectable!.Interactable);
    }

    [Fact]
    public void Conditions_are_written_as_they_are_read_and_survive_a_copy()
    {
        const string json = """
            {"conditions":[{"Type":"LevelLockCondition","Level":5},{"Type":"LoginLockCondition"},
            {"Type":"OwnershipLockCondition","ItemId":"task_204"},{"Type":"RatedLockCondition"},
            {"Type":"StaticLockCondition","isUnlocked":true},{"Type":"TimeLockCondition","unlockTime":"2027-01-02T03:04:05Z"}]}
            """;
        var read = JsonConvert.DeserializeObject<LockConditionsCollection>(json, JsonConvertersProvider.readOptions)!;

        // The raw string is wrapped for reading, while the serializer writes a single line, so the
        // breaks are taken out before comparing.
        Assert.Equal(json.ReplaceLineEndings(""), JsonConvert.SerializeObject(read, JsonConvertersProvider.readOptions));
        var copy = new TaskSettings { lockConditions = read }.DeepClone().lockConditions;
        Assert.Equal(5, copy.GetCondition<LevelLockCondition>()?.Level);
        Assert.Equal(new DateTime(2027, 1, 2, 3, 4, 5, DateTimeKind.Utc), copy.GetCondition<TimeLockCondition>()?.unlockTime);
    }

    private static LockBehaviour LockedTile(string conditions)
    {
        // Capture stores the card's clickable part in the behaviour, which is how the tests can
        // read Interactable. The conditions follow once the tile exists.
        var tile = new Template<LockBehaviour>(lockable => Kit.Card().Clickable().Capture(out lockable.selectable)).Instantiate();
        var json = $$"""{ "conditions": [{{conditions}}] }""";
        tile.SetConditions(JsonConvert.DeserializeObject<LockConditionsCollection>(json, JsonConvertersProvider.readOptions));
        return tile;
    }
}
