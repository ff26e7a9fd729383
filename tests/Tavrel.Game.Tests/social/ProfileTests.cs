/*
 * Checks what a profile shows, first for another player and then for the player of this game. The
 * first test gives a rival scores, a purchase and a save on the server, then reaches the profile
 * through the leaderboard. The second changes the loadout while the own profile is open, and later
 * sets the address of a website before opening it again.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Pilot;
using Tavrel.Profile;
using Tavrel.UI;

namespace Tavrel.Tests.Social;

public sealed class ProfileTests
{
    [Fact]
    public void Another_players_profile_shows_their_skills_and_banners()
    {
        using var game = TestGame.InLobby();
        // Only banner_010 is bought, while the save also lists banner_011. The save writes the
        // worn banner with a capital letter, and it must be recognised all the same.
        new Rival("ann").Play(10, skill: 80).Buy("banner_010", price: 350).Save(
            """{"preferencesString":"","profileBanner":"Banner_010","inventoryItems":["banner_010","banner_011"]}""");
        game.OpenBoard("LOC_LEADERS_GENERAL");
        game.Click("ann");
        game.Click("LOC_PROFILE_VIEW");

        // Overall, then 80, 40, 99.6, 97.5, 42.5 and an unplayed skill.
        var figures = game.WaitFor<OtherPlayerProfileGeneralWindow>().Node.GetAllInChildren<Label>().Select(label => label.Text);
        // After the overall 800, each figure is 100 minus the skill: 80 gives 20 and 40 gives 60.
        // 99.6 leaves 0.4, which is shown as 1 and not 0. Halves go to the even number, so 2.5
        // becomes 2 and 57.5 becomes 58. An unplayed skill gives 100.
        Assert.Equal(["800", "20", "60", "1", "2", "58", "100"], figures.Where(text => int.TryParse(text, out _)));

        game.Click("LOC_PROFILE_TAB_BANNERS");
        var banners = game.WaitFor<OtherPlayerBannerScreen>().Node.GetAllInChildren<BannerButton>();
        // Takes the unlocked banners from the front. The check that the remaining ones are locked
        // then proves that no unlocked banner comes after a locked one.
        var owned = banners.TakeWhile(banner => !banner.IsLocked).Select(banner => banner.Item.ID).ToList();
        // The save claims one more banner, which the server knows was never bought.
        Assert.Equal(["banner_010", "banner_001", "banner_002"], owned);
        Assert.All(banners.Skip(owned.Count), banner => Assert.True(banner.IsLocked));

        // Levels are shown one higher than the levelling data counts them.
        int level = DependencyManager.Get<CachedNamedConfigManager>().GetConfig<JsonLevelingDB>()!.GetLevelForReward("banner_005") + 1;
        var reward = banners.Single(banner => banner.Item.ID == "banner_005");
        game.Click(reward);
        Assert.Contains(reward.Node.GetAllInChildren<Label>(), label => label.Text == $"{level}");
        Assert.True(game.Says("LOC_UNLOCK_LEVEL", $"{level}"));
        game.ThrowOnProblems();
    }

    [Fact]
    public void The_own_profile_follows_the_loadout_and_links_to_a_website_only_if_there_is_one()
    {
        using var game = TestGame.InLobby();
        game.ClickAndWait("LOC_PROFILE_TITLE");
        Assert.False(game.Says("LOC_PROFILE_STATISTICS"));

        var loadout = DependencyManager.Get<ProfileManager>();
        // Equipped while the profile is open, so the pictures have to change without opening it
        // again.
        loadout.EquipItem("playericon_002");
        loadout.EquipItem("banner_002");
        var pictures = game.WaitFor<ProfileScreen>().Node.GetAllInChildren<Image>().ConvertAll(image => image.Sprite);
        Assert.Contains(loadout.CurrentPlayerIcon!.Image.LoadSprite(), pictures);
        Assert.Contains(loadout.CurrentBanner!.Image.LoadSprite(), pictures);

        game.Press(Key.Escape);
        // Set while the profile is closed, because the button is expected only when it opens with
        // an address. The player's name goes into that address when the button is clicked.
        ScreenDataAssets.Profile.PlayerProfileUrl = new WebLinks { Website = "https://example.com/" }.PlayerStatistics;
        game.Click("LOC_PROFILE_TITLE");
        game.Click("LOC_PROFILE_STATISTICS");
        Assert.Equal($"https://example.com/players/{Rival.PlayerName}/stats", Assert.Single(game.OpenedAddresses).AbsoluteUri);
    }
}
