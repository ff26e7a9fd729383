namespace Tavrel.Weapons;

/// <summary>A weapon's pose, recoil and spread in one way of shooting.</summary>
public class ShootModeSettings
{
    /// <summary>Each axis in -1..1: x and y across the screen, z between <see cref="minZ"/> and <see cref="maxZ"/>.</summary>
    public Vector3 position;

    public float minZ;
    public float maxZ;
    public Vector3 rotation;
    public Vector3 maxRotation;
    public RecoilSettings recoilSettings = new();
    public SpreadSettings spreadSettings;

    public ShootModeSettings()
    {
    }

    public ShootModeSettings(ShootModeSettings source)
    {
        position = source.position;
        minZ = source.minZ;
        maxZ = source.maxZ;
        rotation = source.rotation;
        maxRotation = source.maxRotation;
        spreadSettings = source.spreadSettings;
        recoilSettings = source.recoilSettings is null ? new RecoilSettings() : new RecoilSettings(source.recoilSettings);
    }
}

/// <summary>The cone that pellets leave in.</summary>
public struct SpreadSettings
{
    /// <summary>Degrees from the aim direction at full spread.</summary>
    public float angle;

    public bool isGradual;
    public int startSpreadAtShot;
    public int maxSpreadAtShot;

    /// <summary>Seconds without firing in which a full cone closes again.</summary>
    public float maxResetTime;
}
