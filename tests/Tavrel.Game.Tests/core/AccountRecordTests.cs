/*
 * Takes one account through a customised session, a restart without its local save, a logout and a
 * new login, comparing its state at each stage. Settings reads the values that the managers apply,
 * while Modules reads the record as JSON text, member by member. Customise and the finished drill
 * together must alter every member compared, or the later comparisons would prove nothing. All of
 * it depends on the running game, whose services Get looks up.
 */
using Newtonsoft.Json.Linq;
using Quillbrook.Achievements;
using Quillbrook.ConfigUtils;
using Quillbrook.ControlSchemas;
using Quillbrook.Inventory;
using Tavrel.Audio;
using Tavrel.Common;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Pilot;
using Tavrel.Profile;
using Tavrel.Properties;
using Tavrel.Rendering;
using Tavrel.SaveSystem;
using Tavrel.Tasks;
using Tavrel.UI;
using Tavrel.Weapons;

namespace Tavrel.Tests.Core;

/// <summary>Every feature's share of the record, as the features themselves hold it.</summary>
public sealed class AccountRecordTests
{
    private static SaveDataService Save => Get<SaveDataService>();

    /// <summary>
    /// Read afresh from the managers at each use, so a comparison shows what is in force at that
    /// moment. Tuples compare by value.
    /// </summary>
    private static (float Volume, float Fov, int Rate, Color Crosshair, bool Favourite) Settings => (
        Get<GameVolumeManager>().GetVolume(AudioSourceType.SFX),
        Get<GeneralSettingsManager>().firstPersonFov.value,
        Get<FPSManager>().CurrentTargetFPS,
        Get<CrosshairSettingsManager>().color.value,
        Get<TasksCollectionManager>().IsTaskFavorite("101"));

    [Fact]
    public void Everything_comes_back_from_the_server_alone_and_goes_with_a_logout()
    {
        using var game = TestGame.InLobby();
        // Taken before anything changes, as the state that a logout must bring back.
        var (newRecord, defaults) = (Modules(), Settings);
        game.StartDrill("101");
        game.FinishDrill();
        game.LeaveResults();
        Customise();
        Get<SaveDataManager>().ForceInvokeSave();
        // Steps the game on after the forced save, before the record is read and the restart
        // follows.
        game.Wait(1);
        var (record, settings, file) = (Modules(), Settings, Save.SaveFilePath);
        // Guards the test itself: a member still at its initial value would look restored even if
        // it had been lost. A member added to Modules therefore needs a change in Customise or in
        // the drill.
        Assert.All(record, member => Assert.NotEqual(newRecord[member.Key], member.Value));

        // With the local file deleted between the two runs, the values can only come back from the
        // server.
        game.Restart(meanwhile: () => File.Delete(file));
        game.WaitFor<MainScreen>();
        Assert.Equal(settings, Settings);
        Assert.All(Modules(), member => Assert.Equal(record[member.Key], member.Value));

        Get<IAuthenticationService>().Logout("");
        game.WaitFor<global::UI.Menus.Login.LoginView>();
        Assert.Equal(defaults, Settings);
        Assert.All(Modules(), member => Assert.Equal(newRecord[member.Key], member.Value));

        // The settings must return at the second login, which shows that the logout cleared the
        // client but not the server's copy.
        game.EnterLobby();
        Assert.Equal(settings, Settings);
        game.ThrowOnProblems();
    }

    private static void Customise()
    {
        Get<GameVolumeManager>().SetVolume(AudioSourceType.SFX, 0.25f);
        Get<FPSManager>().CurrentTargetFPS = 60;
        Get<AchievmentRankManager>().GiveAP(5);
        Store(Get<GeneralSettingsManager>().firstPersonFov, 88);
        Store(Get<CrosshairSettingsManager>().color, new Color(1, 0, 1));
        Get<TasksCollectionManager>().ToggleTaskFavorite("101");
        Get<TasksCollectionManager>().UpdateTaskPreferences("101", new TaskPreferences { weaponPreferance = "RIFLE" });
        Get<InventoryManager>().AddInventoryReward("playericon_023", seen: true);
        Get<ProfileManager>().SavePlayerIcon(Get<CachedIDConfigManager>().GetConfig<PlayerIcon>("playericon_023"));
        Get<CustomRecoilPatternsManager>().SaveNewCustomRecoilPattern(new CustomRecoilPattern { Name = "Mine" });
        // Works on a clone, so the selected weapon itself keeps its name and ID. The right side of
        // the assignment below is evaluated first, so baseName receives the old weaponId before
        // "MINE" replaces it.
        var weapon = Get<WeaponSettingsManager>().selectedWeapon.DeepClone();
        (weapon.Name, weapon.baseName, weapon.weaponId) = ("Mine", weapon.weaponId, "MINE");
        Get<WeaponSettingsManager>().SaveNewCustomWeapon(weapon);
        Get<ControlSchemaManager>().SaveCustomSchema(Get<ControlSchemaManager>().CurrentControlSchema);
    }

    private static void Store<T>(SaveDataProperty<T> property, T value)
    {
        property.value = value;
        property.Save();
    }

    /// <summary>
    /// Maps each member to its compact JSON text, so a difference at any depth shows up as unequal
    /// strings.
    /// </summary>
    private static Dictionary<string, string> Modules()
    {
        string[] members =
        [
            "profileLoadoutInfo", "playerProgression", "playerRankInfo", "customWeapons", "customRecoilPatterns", "achievementMementos",
            "badgesInfo", "inventoryItems", "customSchemas", "skillsData", "taskPreferences",
        ];
        Save.SaveLinks();
        var record = JObject.Parse(SaveFormat.Write(Save.GetSaveJson()));

        // A badge's state is that of the last drill, and the next drill starts it anew.
        foreach (var badge in record["badgesInfo"]!["badgeMementos"]!)
            badge["state"] = null;
        // A member absent from the record throws here, so a misspelt or dropped name cannot pass
        // as equal.
        return members.ToDictionary(member => member, member => record[member]!.ToString(Newtonsoft.Json.Formatting.None));
    }

    private static T Get<T>() where T : class => DependencyManager.Get<T>();
}
