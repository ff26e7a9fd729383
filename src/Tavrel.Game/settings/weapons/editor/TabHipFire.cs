/*
 * Gives the shared fire mode page the weapon's hipFireSettings, and builds its result from a new
 * ShootModeSettings based on them.
 */
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>A weapon fired from the hip.</summary>
public sealed class TabHipFire : TabFireMode
{
    public static Template<TabHipFire> Template { get; } = new(tab => tab.ModePage());

    public ShootModeSettings ShootModeSettings => Filled(new ShootModeSettings(FireModeSettings));

    protected override ShootModeSettings FireModeSettings => weaponSettings.hipFireSettings;
}
