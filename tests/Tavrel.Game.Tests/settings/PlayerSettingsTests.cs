/*
 * Tests how player settings are read from a JSON file, filled in from old data and written back.
 * Tests that start from old data put the file or the preferences in place before they first touch
 * the settings, because that first access does the loading and migrating. Restarting the engine
 * then shows what was really stored and not just held in memory.
 */
using Tavrel.Auth;
using Tavrel.PlayerSettings;
using Tavrel.Tests.Accounts;
using static Tavrel.PlayerSettings.PlayerSettingsData;

namespace Tavrel.Tests.Settings;

public sealed class PlayerSettingsTests : IDisposable
{
    private readonly ScriptedServer engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("null")]
    public void A_missing_or_broken_file_gives_way_to_the_defaults(string? content)
    {
        // Null stands for no file at all, "{" is JSON that breaks off, and "null" is valid JSON
        // that yields no object.
        if (content is not null)
            File.WriteAllText(SavePath, content);

        UISettings.Favorites.Add("101");
        Save();
        engine.Restart();

        Assert.Equal(["101"], UISettings.Favorites);
        Assert.Equal(new Color(255, 0, 0, 255), PlayerSettingsData.GameSettings.MissTarget.TargetColor);
        // The raw text is compared because a round trip alone would not notice a renamed or
        // reordered field, which would make files that players already have unreadable in part.
        var json = File.ReadAllText(SavePath);
        Assert.StartsWith("""{"PlatformID":0,"savedVersion":2,"audioSettings":{"masterVolume":0.5,""", json);
        Assert.Contains("""{"TargetColor":{"r":0,"g":0,"b":255,"a":255},"TargetSkinType":8,""", json);
        Assert.Contains("""{"Anchor":{"x":-2,"y":0},"Delta":{"x":4,"y":2}}""", json);
        Assert.EndsWith("""[],"arms":{"itemName":"","cosmeticID":""},"armsOpacity":1}}""", json);
    }

    [Fact]
    public void Legacy_preferences_are_migrated()
    {
        // In the toggle keys 1 means on and 2 means off, so crouch comes out false and lean true.
        foreach (var (key, value) in new[] { ("setupComplete", 1), ("HideHUD", 1), ("ToggleCrouch", 2), ("ToggleLean", 1) })
            Preferences.SetInt(key, value);
        foreach (var (key, value) in new[] { ("Attack", "Mouse3"), ("TargetColor", "Yellow (Protanopia)"), ("GraphicsQuality", "Good") })
            Preferences.SetString(key, value);
        Preferences.SetFloat("GameVolume", 0.8f);
        Preferences.SetFloat("LookVertFov", 72.5f);

        // The first access triggers the migration, so the preferences must be set before it.
        var (game, keys) = (PlayerSettingsData.GameSettings, KeybindingSettings);
        Assert.Equal(
            (0.8f, 0.05f), (PlayerSettingsData.Data.AudioSettings.MasterVolume, PlayerSettingsData.Data.AudioSettings.MusicVolume));
        Assert.Equal((false, false, TargetColorType.Yellow_Protanopia), (game.ShowHUD, game.ShowWeapon, game.Target.TargetSkinType));
        Assert.Equal(
            (false, true, "Mouse3", "Mouse1"), (keys.ToggleCrouchEnabled, keys.ToggleLeanEnabled, keys.AttackKeyBind, keys.ZoomKeyBind));
        // The quality name "Good" becomes index 3, and the float 72.5 becomes text.
        Assert.Equal((3, "72.5"), (GraphicsSettings.GraphicsQualityIndex, ControlSettings.LookVertFov));
    }

    [Fact]
    public void An_old_file_is_repaired_and_hands_its_login_over_once()
    {
        File.WriteAllText(SavePath, """
            {"savedVersion":1,"audioSettings":{"musicChoice":5},"otherSettings":
            {"setupComplete":1,"refreshToken":"old-secret","valorantSelectedCharacter":"x","combineTaskIndex":4}}
            """);

        var audio = PlayerSettingsData.Data.AudioSettings;
        // The audio section exists but lacks a master volume, which therefore reads 0 and not the
        // 0.5 of a new record. The missing cooldown is filled in, and music choice 5 falls back to
        // the default.
        Assert.Equal((0f, 0.067f, MusicType.Default), (audio.MasterVolume, audio.HitSoundCooldown, audio.MusicChoice));
        Assert.Equal(
            (60, 0, true),
            (GraphicsSettings.FPSLimitUI, GraphicsSettings.FPSLimit, PlayerSettingsData.Data.PlayerViewerSettings.VisualSettings));
        // The single old index is turned into a list with one entry.
        Assert.Equal(4, Assert.Single(OtherSettings.CombineData).TaskIndex);

        Assert.Equal("old-secret", AuthSettingsData.Instance.refreshToken);
        // The file has already been rewritten without the token, so after the restart there is no
        // login left to hand over and setupComplete reads false.
        Assert.DoesNotContain("old-secret", File.ReadAllText(SavePath));
        engine.Restart();
        Assert.False(AuthSettingsData.Instance.setupComplete);
    }

    [Fact]
    public void A_reset_restores_all_but_the_kept_settings()
    {
        (UISettings.Favorites, UISettings.CharityPlaysTotal, ControlSettings.MouseCounts) = (["101"], 3, 1600);

        Reset();

        // The charity count is the one kept; favourites are emptied and the mouse counts return to
        // 800.
        Assert.Equal((0, 3, 800), (UISettings.Favorites.Count, UISettings.CharityPlaysTotal, ControlSettings.MouseCounts));
    }

    [Fact]
    public void A_record_that_cannot_be_written_is_kept_in_the_preferences()
    {
        // A directory at the save path makes writing the file fail, which forces the fallback.
        Directory.CreateDirectory(SavePath);

        UISettings.Favorites.Add("101");
        Save();
        engine.Restart();

        Assert.Equal(["101"], UISettings.Favorites);
    }
}
