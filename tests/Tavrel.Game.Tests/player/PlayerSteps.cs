/*
 * Gives the avatar and weapon tests shortcuts to the running game's managers and a few input steps
 * built on GameDriver. The managers are looked up on each access and not kept in a field, so a
 * test that restarts the game does not hold on to one. PlugInPad, Equip and HoldFire end with a
 * step of the game, so their effect can be checked on return, while UseFireMode changes the stored
 * schema without one.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ControlSchemas;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Weapons;

namespace Tavrel.Tests.Controls;

/// <summary>What the tests of the avatar and its weapons have in common.</summary>
internal static class PlayerSteps
{
    public const string AssistedFire = "AssistedFireControlSchema";

    public static ControlSchemaManager Schemas => DependencyManager.Get<ControlSchemaManager>();
    public static WeaponsManager Hands => DependencyManager.Get<WeaponsManager>();
    public static Weapon Gun => Hands.CurrentWeapon;

    /// <summary>The events of a class from now on.</summary>
    public static List<T> Record<T>() where T : EventArgs
    {
        List<T> seen = [];
        DependencyManager.Get<IEventAggregator>().Subscribe<T>(seen.Add);
        return seen;
    }

    public static Gamepad PlugInPad(this GameDriver game)
    {
        var pad = new Gamepad("Test pad", hasGyroscope: true);
        InputFeed.Connect(pad);
        game.Step();
        return pad;
    }

    /// <summary>Equips a default weapon, changed as the weapon editor could change it.</summary>
    public static void Equip(this GameDriver game, string id, Action<WeaponSettings>? change = null)
    {
        var weapons = DependencyManager.Get<WeaponSettingsManager>();
        // The change is made before ChangeWeapon, so values read while equipping are already the
        // changed ones.
        change?.Invoke(weapons.GetWeaponById(id));
        weapons.ChangeWeapon(id);
        game.Step();
    }

    public static void HoldFire(this GameDriver game, int frames)
    {
        game.Hold(MouseButton.Left, true);
        game.Step(frames);
        // The release needs a step of its own to be noticed, so a call takes frames + 1 steps in
        // all.
        game.Hold(MouseButton.Left, false);
        game.Step();
    }

    public static void UseFireMode(CallOfDutyMode mode)
    {
        var schema = (CallOfDutyMobileControlSchema)Schemas.GetControlSchema(AssistedFire)!.Copy();
        // The settings object is replaced as a whole on the copy, and the copy is saved before it
        // is selected by its id.
        schema.callOfDutyMobileSettings = new CallOfDutyMobileSettings { mode = mode };
        Schemas.SaveCustomSchema(schema);
        Schemas.SelectSchema(AssistedFire);
    }

    public static Vector3 TargetPosition(this GameDriver game) => game.Drill.Targets![0].Node.Position;

    public static Vector2 View(this GameDriver game) => new(game.Player.HorizontalAngle, game.Player.VerticalAngle);
}
