using Tavrel.Properties;

namespace Tavrel.Rendering;

public enum VfxType
{
    WeaponBulletTrace,
    WeaponMuzzleFlash,
    WeaponMuzzleSmoke,
    WeaponShellEjection,
    BulletHitMarks,
    BulletHitSparks,
    TargetDestructionFX,
}

/// <summary>The part of an object that is an effect of one kind.</summary>
public readonly record struct VFX(VfxType vfxType, Node? vfxGO);

/// <summary>Shows only those parts of an effect whose kind the player has left on.</summary>
public sealed class EffectsEnabler : Component
{
    public VFX[] Vfxs = [];

    private readonly GraphicsSetupManagerProperty graphicsManager = new();

    protected override void OnEnable()
    {
        if (!graphicsManager.TryGet(out var graphics))
            return;

        foreach (var (kind, part) in Vfxs)
            part.OrNull()?.SetActive(GraphicsSetupManager.IsVFXTypeEnabled(kind, graphics.GetCurrentSetup()));
    }
}
