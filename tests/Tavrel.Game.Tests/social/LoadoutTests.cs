using Quillbrook.ConfigUtils;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Profile;
using Tavrel.SaveSystem;
using Tavrel.UI;

namespace Tavrel.Tests.Social;

public sealed class LoadoutTests
{
    private static ProfileManager Profile => DependencyManager.Get<ProfileManager>();

    [Fact]
    public void An_equipped_item_is_announced_and_survives_a_restart()
    {
        using var game = TestGame.InLobby();
        var changes = 0;
        Profile.PlayerIconChanged += () => changes++;
        Assert.Equal("playericon_001", Profile.CurrentPlayerIcon?.ID);

        Profile.EquipItem("playericon_002");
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
        DependencyManager.Get<CachedIDConfigManager>().GetCache()[typeof(Weapon)].Add(skin);
        var saves = DependencyManager.Get<SaveDataService>();
        saves.GetSaveJson().profileLoadoutInfo =
            new() { bannerId = "gone", titleId = "title_002", weaponIds = { ["pistol"] = skin.ID, ["smg"] = "gone" } };

        saves.ReloadAndSave();

        Assert.Equal(("banner_001", "title_002"), (Profile.CurrentBanner?.ID, Profile.CurrentTitle?.ID));
        Assert.Same(skin, Profile.CurrentWeapons["pistol"]);
        Assert.Equal(("weapon_smg_001", "weapon_shotgun_001"), (Profile.CurrentWeapons["smg"]?.ID, Profile.CurrentWeapons["shotgun"]?.ID));
    }
}
