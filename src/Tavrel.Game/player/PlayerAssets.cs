/*
 * Fills the Assets registry under string keys, some fixed and some built from model and palette
 * names, so a key changed here must also change wherever it is looked up. Register is the entry
 * point and hands each weapon shape and character palette to its own helper.
 */
using Quillbrook.ControlSchemas;
using Tavrel.AimAssist;
using Tavrel.Input;
using Tavrel.Models;
using Tavrel.Weapons;

namespace Tavrel;

/// <summary>Registers the models, pictures, sounds and screens that weapons, characters and control schemas refer to.</summary>
public static class PlayerAssets
{
    public static void Register()
    {
        WeaponSounds.Register();
        Assets.Register("Shots/Pellet", ShotTemplates.Pellet);
        Assets.Register("Shots/Tracer", ShotTemplates.Tracer);
        Assets.Register("Animators/Hands", () => WeaponModels.Hands);
        Array.ForEach(WeaponShapes.All, RegisterWeapon);
        Array.ForEach(CharacterPalette.All, RegisterCharacter);

        // This key and the next follow the type names, so renaming either type renames its asset.
        Assets.Register(nameof(AimAssistCameraFrustrumConfig), () => new AimAssistCameraFrustrumConfig());
        Assets.Register(nameof(MouseKeyboardInputData), Cursors.Create);
        Assets.Register("Screens/SchemaOptions", ControlSchemaSettingsView.Template);
        Assets.Register("Screens/SchemaOptionsWithAimAssist", PUBGSettingsView.Template);
        Assets.Register("Screens/SchemaOptionsWithFireModes", CallOfDutySettingsView.Template);
    }

    private static void RegisterWeapon(WeaponShape shape)
    {
        Assets.Register($"Prefabs/Weapons/Weapon_{shape.Model}", new Template<Weapons.Weapon>(Weapons.Weapon.Assemble));
        Assets.Register($"Sprites/WeaponIcons/{shape.Model}", () => WeaponPictures.Icon(shape));
        // Each shape gets a model and a picture per palette: 3 shapes and 2 palettes make 6 of
        // each, but only 3 prefabs and 3 icons.
        foreach (var palette in WeaponPalette.All)
        {
            Assets.Register($"Models/{shape.Model}/{palette.Name}", WeaponModels.Template(shape, palette));
            Assets.Register($"Sprites/{shape.Model}/{palette.Name}", () => WeaponPictures.Picture(shape, palette));
        }
    }

    private static void RegisterCharacter(CharacterPalette palette)
    {
        // Weapon models share the Models prefix, so a character palette named like a weapon model
        // would clash if that weapon had a palette named Hands or Body.
        Assets.Register($"Models/{palette.Name}/Hands", CharacterModels.Hands(palette));
        Assets.Register($"Models/{palette.Name}/Body", CharacterModels.Body(palette));
        Assets.Register($"Sprites/Characters/{palette.Name}", () => CharacterMeshes.Portrait(palette));
    }
}
