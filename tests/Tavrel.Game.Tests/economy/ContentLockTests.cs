using ConfigsSystem;
using Newtonsoft.Json;
using Quillbrook.ContentLocking;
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
        var tile = LockedTile($$"""
            { "Type": "StaticLockCondition", "isUnlocked": true },
            { "Type": "LevelLockCondition", "Level": 3 },
            { "Type": "TimeLockCondition", "unlockTime": "{{Time.UtcNow.AddHours(30.5):s}}Z" }
            """);
        string Overlay() => tile.Node.GetAllInChildren<Label>().Last().ShownText;

        levels.GiveExperience(levels[1]);
        Assert.Equal("3", Overlay());

        levels.GiveExperience(levels[2] - levels[1]);
        game.Step();
        Assert.Equal("1 d 6 h", Overlay());

        game.Clock.Advance(TimeSpan.FromHours(30));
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

    private static LockBehaviour LockedTile(string conditions)
    {
        var tile = new Template<LockBehaviour>(lockable => Kit.Card().Clickable().Capture(out lockable.selectable)).Instantiate();
        var json = $$"""{ "conditions": [{{conditions}}] }""";
        tile.SetConditions(JsonConvert.DeserializeObject<LockConditionsCollection>(json, JsonConvertersProvider.readOptions));
        return tile;
    }
}
