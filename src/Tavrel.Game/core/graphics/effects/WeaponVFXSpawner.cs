using Tavrel.Pooling;
using Tavrel.Properties;

namespace Tavrel.Rendering;

/// <summary>An effect that a weapon shows when it fires, if any of its kinds is switched on.</summary>
public sealed record WeaponVfxData(ITemplate vfxPrefab, Node attachPoint, params VfxType[] vfxTypes)
{
    /// <summary>Shown for each pellet, and turned towards where that pellet landed.</summary>
    public bool isSpread;

    /// <summary>Moves with the weapon.</summary>
    public bool setParent;

    public int prewarmPoolSize = 2;
}

/// <summary>Shows the equipped weapon's effects on the model that carries this.</summary>
public sealed class WeaponVFXSpawner : Component
{
    public List<WeaponVfxData> vfxList = [];

    private readonly PrefabPoolProperty prefabPool = new();
    private readonly WeaponManagerProperty weaponManager = new();
    private readonly GraphicsSetupManagerProperty graphicsManager = new();
    private Weapons.Weapon? weapon;

    public void PlayShotVfx()
    {
        foreach (var effect in vfxList)
        {
            if (!effect.isSpread)
                Spawn(effect);
        }
    }

    public void PlaySpreadVFX(Vector3 hitPoint)
    {
        foreach (var effect in vfxList)
        {
            if (effect.isSpread)
                Spawn(effect)?.LookAt(hitPoint);
        }
    }

    protected override void OnWake() => PrefabPoolPrewarmer.PrewarmEffects(prefabPool, vfxList);

    protected override void OnEnable() => Initialize();

    protected override void OnStart() => Initialize();

    protected override void OnDisable()
    {
        weapon?.OnShootProcessed -= PlayShotVfx;
        weapon?.OnShootHit -= PlaySpreadVFX;
        weapon = null;
    }

    private void Initialize()
    {
        if (weapon is not null || weaponManager.Value?.CurrentWeapon is not { } equipped)
            return;

        weapon = equipped;
        weapon.OnShootProcessed += PlayShotVfx;
        weapon.OnShootHit += PlaySpreadVFX;
    }

    private Node? Spawn(WeaponVfxData effect)
    {
        if (!GraphicsSetupManager.IsAnyVFXTypeEnabledInList(effect.vfxTypes, graphicsManager.Value.GetCurrentSetup())
            || !prefabPool.TryGet(out var pool))
        {
            return null;
        }

        var point = effect.attachPoint;
        var instance = effect.setParent
            ? pool.Spawn(effect.vfxPrefab, point)
            : pool.Spawn(effect.vfxPrefab, point.Position, point.Rotation);

        // A weapon in first person has a camera of its own, which must draw its effects too.
        instance.SetLayerRecursively(point.Layer);
        return instance;
    }
}
