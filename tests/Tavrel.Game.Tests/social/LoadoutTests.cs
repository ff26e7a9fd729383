/*
 * Checks how the player's chosen icon, banner, title and weapon skins travel between the
 * ProfileManager, the save and the item catalogue. Tests either equip an item or write ids into
 * the save and have it read again with ReloadAndSave, then look at what the profile shows. Before
 * a restart they force a save and wait a second, so that the next start has something to read.
 */
using Quillbrook.ConfigUtils;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Pilot;
using Tavrel.Profile;
using Tavrel.SaveSystem;
using Tavrel.UI;

namespace Tavrel.Tests.Social;

public sealed class LoadoutTests
{
    /// <summary>
    /// Fetched on each access, so checks made after a restart speak to the new game's manager.
    /// </summary>
    private static ProfileManager Profile => DependencyManager.Get<ProfileManager>();

    [Fact]
    public void An_equipped_item_is_announced_and_survives_a_restart()
    {
        using var game = TestGame.InLobby();
        var changes = 0;
        Profile.PlayerIconChanged += () => changes++;
        Assert.Equal("playericon_001", Profile.CurrentPlayerIcon?.ID);

        Profile.EquipItem("playericon_002");
        // A bundle cannot be equipped. The refused call must not raise the event either, so the
        // counter stays at 1 for the two calls.
        Assert.Throws<ArgumentOutOfRangeException>(() => Profile.EquipItem("bundle_starter"));
        Assert.Equal(1, changes);

        DependencyManager.Get<IEventAggregator>().Invoke(new ForceDataSaveEvent());
        game.Wait(1);
        game.Restart();
        game.WaitFor<MainScreen>();
        Assert.True(DependencyManager.Get<IItemCatalogModel>().GetItem("playericon_002")!.IsUsed());
    }

    [Fact]
    public void Only_what_a_save_lacks_or_misnames_falls_back_on_its_default()
    {
        using var game = TestGame.InLobby();
        var skin = new Weapon { ID = "weapon_pistol_test", BaseWeaponId = "pistol" };
        // Adds the skin to the cached catalogue, so its id in the save below counts as known.
        DependencyManager.Get<CachedIDConfigManager>().GetCache()[typeof(Weapon)].Add(skin);
        var saves = DependencyManager.Get<SaveDataService>();
        // Covers the cases side by side: the title and the pistol skin are known, the banner and
        // the smg skin are unknown, and the shotgun is not mentioned at all.
        saves.GetSaveJson().profileLoadoutInfo =
            new() { bannerId = "gone", titleId = "title_002", weaponIds = { ["pistol"] = skin.ID, ["smg"] = "gone" } };

        saves.ReloadAndSave();

        Assert.Equal(("banner_001", "title_002"), (Profile.CurrentBanner?.ID, Profile.CurrentTitle?.ID));
        Assert.Same(skin, Profile.CurrentWeapons["pistol"]);
        Assert.Equal("weapon_shotgun_001", Profile.CurrentWeapons["shotgun"]?.ID);
        // An unknown skin is treated differently from a missing one: the smg has an entry that is
        // null, while the shotgun gets its default. The save keeps the unknown name.
        Assert.True(Profile.CurrentWeapons.TryGetValue("smg", out var missing) && missing is null);
        Assert.Equal("gone", saves.GetSaveJson().profileLoadoutInfo.weaponIds["smg"]);
    }

    [Fact]
    public void A_rifle_skin_that_the_catalogue_lacks_stays_chosen_across_restarts_while_drills_show_the_default_rifle()
    {
        const string Later = "weapon_assaultrifle_later";
        using var game = TestGame.InLobby();
        var saves = DependencyManager.Get<SaveDataService>();
        saves.GetSaveJson().profileLoadoutInfo.weaponIds["assaultrifle"] = Later;
        saves.ReloadAndSave();
        DependencyManager.Get<IEventAggregator>().Invoke(new ForceDataSaveEvent());
        game.Wait(1);
        game.Restart();
        game.EnterLobby();
        Assert.True(Profile.CurrentWeapons.TryGetValue("assaultrifle", out var missing) && missing is null);

        game.PickDrill("301");
        game.Click(game.WaitFor<Dropdown>());
        game.Click("LOC_WEAPON_ASSAULTRIFLE");
        game.Click("LOC_PLAY");
        game.PassLoadingScreen();
        // The rifle in the drill falls back on the default skin, although the profile has null for
        // it.
        Assert.Equal("weapon_assaultrifle_001", game.Find<WeaponController>()!.CurrentWeapon?.ID);
        game.Restart();
        game.EnterLobby();

        // Read after a second restart, so it shows that playing with the default rifle did not
        // overwrite the choice in the save.
        Assert.Equal(Later, DependencyManager.Get<SaveDataService>().GetSaveJson().profileLoadoutInfo.weaponIds["assaultrifle"]);
        Assert.Empty(game.Problems);
    }
}
