/*
 * Runs the content utilities on a BareEngine, without a server, and checks what their static
 * queries return. The usual path is to Ship models under a label, Run the utility that reads the
 * label, and then query it, with Now insisting that nothing had to wait. Run gives false when a
 * needed kind of model is missing, though what did load can often still be queried. The results
 * are static state shared by all callers, which is why the engine's Restart matters.
 */
using Tavrel.Models;
using Tavrel.PlayerSettings;
using Tavrel.Tests.Core;
using Tavrel.Utility;
using Tavrel.Utility.Games;
using static Tavrel.Tests.Models.ContentFixtures;

namespace Tavrel.Tests.Models;

public sealed class ContentUtilityTests
{
    [Fact]
    public void A_query_fails_before_the_first_load_and_only_some_utilities_keep_inactive_models()
    {
        using var engine = new BareEngine();
        Assert.Throws<InvalidOperationException>(() => EventUtility.Events().Now());
        // A load that finds nothing returns false but still counts as a load, so the same query
        // now gives an empty list instead of throwing.
        Assert.False(new EventUtility().Run().Now());
        Assert.Empty(EventUtility.Events().Now());

        var site = Ship("Social", new SocialPlatform { ID = "Chat", IsActive = false });
        var hello = Ship("Notification", new Notification { ID = "hello" });
        Ship("Notification", new Notification { ID = "off", IsActive = false });
        Assert.True(new SocialPlatformUtility(true).Run().Now() && new NotificationUtility(true).Run().Now());

        // Social platforms keep inactive models and ignore case. Notifications drop inactive ones
        // and match case exactly, and a null id gives null.
        Assert.Same(site, SocialPlatformUtility.Get("chat"));
        Assert.Equal([hello, null, null, null], new[] { "hello", "Hello", "off", null }.Select(NotificationUtility.GetNotification));

        // Restart has to clear the static results, or models of one run would show up in the next.
        engine.Restart();
        Assert.Empty(SocialPlatformUtility.All);
        Assert.Null(SocialPlatformUtility.IsLoadingComplete);
    }

    [Fact]
    public void Only_complete_rewards_unlock_and_the_start_up_pass_leaves_them_locked()
    {
        using var engine = new BareEngine();
        Video[] videos = [new() { IsLocked = true }, new() { IsLocked = true }, new() { IsLocked = true }];
        Offer(videos[0], 0.999f, atStartUp: true);
        Offer(videos[1], 1, atStartUp: true);
        Offer(videos[2], 1, atStartUp: false);

        Assert.True(new RewardUtility(true).Run().Now());
        // Loading unlocks only the complete reward marked CheckAtStartUp. The third video is
        // complete too, but its own flag stays locked until its type is checked, while
        // RewardUtility.IsLocked already reports it as open.
        Assert.Equal([true, false, true], videos.Select(video => video.IsLocked));
        Assert.Equal([true, false, false], videos.Select(video => RewardUtility.IsLocked(video).Now()));
        Assert.Equal(2, RewardUtility.GetToUnlockRewards().Now().Count);

        // The result is not awaited, so the check has to finish synchronously for the next line to
        // see it.
        RewardUtility.CheckRewardWithSpecificType<Video>().Forget();
        Assert.Equal([true, false, false], videos.Select(video => video.IsLocked));
        // The list empties although the first video stays locked at 0.999, so being locked does
        // not by itself keep a reward in it.
        Assert.Empty(RewardUtility.GetToUnlockRewards().Now());

        static void Offer(Video video, float done, bool atStartUp) => Ship(
            "Reward",
            new Reward { Videos = [video], CheckAtStartUp = atStartUp, Criteria = [new() { Criteria = [new() { Percentage = done }] }] });
    }

    [Theory]
    [InlineData(-5f, 0, 0, 100)]
    [InlineData(99.5f, 0, 0, 100)]
    [InlineData(100f, 0, 100, 200)]
    [InlineData(250f, 100, 200, 200)]
    public void A_score_reaches_a_rank_between_its_neighbours(float score, int previous, int reached, int next)
    {
        using var engine = new BareEngine();
        // Ranks are shipped out of order, so the right neighbours depend on the utility sorting
        // them.
        foreach (var step in new[] { 1, 2, 0 })
            Ship("Rank", new TavrelRank { SortIndex = step, Score = step * 100 });

        Assert.False(new RankUtility(true).Run().Now(), "There are no tiers.");

        Task<TavrelRank?>[] ranks = [RankUtility.GetPreviousRank(score), RankUtility.GetRank(score), RankUtility.GetNextRank(score)];
        // A score of 99.5 is not rounded up to 100, while exactly 100 reaches that rank. At the
        // ends the neighbour is the rank itself: -5 has 0 as previous and reached, and 250 has 200
        // as reached and next.
        Assert.Equal([previous, reached, next], ranks.Select(rank => rank.Now()!.Score));
    }

    [Fact]
    public void A_pack_is_found_by_the_kind_of_skin_that_is_searched()
    {
        using var engine = new BareEngine();
        var (arm, target) = (new ArmSkin { ID = "arm" }, new TargetCosmetic { ID = "orb" });
        var pack = Ship("SkinPacks", new ContentPack { ArmSkins = [arm], TargetCosmetics = [target] });
        new CosmeticsUtility(true).Run().Now();

        Assert.Same(pack, CosmeticsUtility.GetPack(arm, SearchTerm.AllSkins));
        // AllSkins does not cover target cosmetics, although the pack holds one; they are found
        // only with the Target term.
        Assert.Null(CosmeticsUtility.GetPack(target, SearchTerm.AllSkins));
        Assert.Equal([pack], CosmeticsUtility.GetPacks(target, SearchTerm.Target));
        Assert.Same(target, CosmeticsUtility.GetTargetCosmeticByID("orb"));
    }

    [Fact]
    public void Maps_and_weapons_come_from_their_own_game_and_custom_weapons_can_be_left_out()
    {
        using var engine = new BareEngine();
        var (theirs, ours) = (Ship(GameUtility.SiegeId, new Map { ID = "Bank" }), Ship("Map", new Map { ID = "Bank" }));
        var pistol = Ship("Weapon", new TavrelWeapon());
        Ship("Weapon", new TavrelWeapon { WeaponType = WeaponType.Custom });
        Ship("Weapon", new Tavrel.Models.Economy.Weapon());

        // The load reports false, yet its maps remain available to the queries below.
        Assert.False(new RainbowSixSiegeUtility(true).Run().Now(), "There are no operators.");
        Assert.True(new MapUtility(true).Run().Now() && new WeaponUtility(true).Run().Now());

        // The game's id ignores case but the names of its maps do not. Any other game, such as
        // "another", falls back to the general maps, where "bank" does match "Bank".
        Assert.Same(theirs, GameUtility.GetMap(GameUtility.SiegeId.ToLowerInvariant(), "Bank"));
        Assert.Null(GameUtility.GetMap(GameUtility.SiegeId, "bank"));
        Assert.Same(ours, GameUtility.GetMap("another", "bank"));
        // The custom weapon is filtered by the query, and the economy Weapon never counts because
        // it is another class under the same label.
        Assert.Equal([pistol], WeaponUtility.WeaponsExceptCustom().Now());
    }

    [Fact]
    public void The_skills_open_a_gate_of_their_own_and_an_unknown_one_gets_the_first_icon()
    {
        using var engine = new BareEngine();
        var speed = Ship("Skill", new Skill { name = "Speed", SortIndex = 2 });
        var first = Ship("Skill", new Skill { name = "Flicking", SortIndex = 1 });

        SkillUtility.OnInit(new AssetHandle<object>(new()));

        Assert.True(SkillUtility.IsLoadingComplete.Opened().Now());
        Assert.Same(speed.Icon, SkillUtility.GetSkillIcon("Speed"));
        // Skill names match case exactly, so "speed" is unknown and gets the icon of the skill
        // with the lowest sort index, though that one was shipped second.
        Assert.Same(first.Icon, SkillUtility.GetSkillIcon("speed"));
    }

    [Fact]
    public void Carousels_are_not_waited_for_once_their_slides_failed_to_load()
    {
        using var engine = new BareEngine();
        Ship("Carousel", new CarouselList { name = "Lobby" });

        Assert.False(new CarouselUtility(true).Run().Now());
        // With no slide shipped the load fails, and the query must answer null at once instead of
        // leaving its caller waiting.
        Assert.Null(CarouselUtility.Get("Lobby").Now());
    }

    [Fact]
    public void Favourites_take_over_the_older_file_and_outlast_the_run()
    {
        using var engine = new BareEngine();
        var changes = new List<(string, bool)>();
        var (kept, dropped) = (new Skill { ID = "b" }, new Skill { ID = "c" });
        FavoriteUtility.OnFavoriteChangedEvent += (id, isFavorite) => changes.Add((id, isFavorite));
        var older = Path.Join(Platform.DataFolder, "TrainingContent", "MyFavoriteContent.json");
        SafeFile.WriteText(older, """{ "favoritedContentIds": ["c", "b", "a", "a"] }""");

        Assert.True(FavoriteUtility.SetFavorite(kept, true));
        // Neither call changes anything: "b" is a favourite already, and "c" is not one yet
        // because the older file is read only by Run.
        Assert.False(FavoriteUtility.SetFavorite(kept, true) || FavoriteUtility.SetFavorite(dropped, false));
        Assert.True(new FavoriteUtility(true).Run().Now());
        Assert.True(FavoriteUtility.SetFavorite(dropped, false));
        engine.Restart();

        // Only real changes made through SetFavorite raise the event; the repeated calls and the
        // ids taken from the older file raise none.
        Assert.Equal([("b", true), ("c", false)], changes);
        // "b" keeps its first place, the imported "c" was removed again and the double "a" is
        // stored once. Reading this after Restart shows that the list was saved.
        Assert.Equal(["b", "a"], PlayerSettingsData.UISettings.Favorites);
        Assert.False(File.Exists(older));
    }
}
