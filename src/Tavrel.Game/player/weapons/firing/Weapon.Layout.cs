/*
 * Builds the node tree of a weapon and wires its parts to each other: hands with the skin below
 * them, and a separate node for the sounds.
 */
using Tavrel.Audio;

namespace Tavrel.Weapons;

public sealed partial class Weapon
{
    private const int OverlappingShots = 4;

    /// <summary>The weapon with its sounds and the hands that hold it. What they look like comes from the equipped items.</summary>
    public static Template<Weapon> Template { get; } = new(Assemble);

    public static Node Assemble(Weapon weapon)
    {
        var hands = weapon.fpsCharacterComponent = new FirstPersonCharacterController();
        var skin = weapon.fpsWeaponComponent = hands.weaponComponent = new WeaponController { characterComponent = hands };
        // The same audio sources are listed here and added to the Sounds node below, so both must
        // come from this one array.
        var shots = new WeaponSfxSourceList { audioSources = [.. Enumerable.Range(0, OverlappingShots).Select(_ => new AudioSource())] };
        var sounds = new WeaponSfxController { weapon = weapon, weaponSkin = skin, shotSources = shots };

        return new Node().With(out weapon.audioSource).With(new AudioSourceManager()).Holding(
            new Node("Hands").With(hands).Holding(new Node("Skin").With(skin)),
            new Node("Sounds").With([.. shots.audioSources]).With(out sounds.reloadAudioSource).With(shots, sounds));
    }
}
