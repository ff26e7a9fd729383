namespace Tavrel.Weapons;

/// <summary>The shooting mode of a weapon aimed down its sights.</summary>
public sealed class AimDownSightSettings : ShootModeSettings
{
    public bool isAimDownSightEnable;
    public float zoomLevel;
    public float aimDownSightEnterTime;
    public float aimDownSightExitTime;

    /// <summary>A scope: the model gives way to an overlay while aiming.</summary>
    public bool isZoomOverlayEnable;

    public AimDownSightSettings()
    {
    }

    public AimDownSightSettings(AimDownSightSettings source)
        : base(source)
    {
        isAimDownSightEnable = source.isAimDownSightEnable;
        zoomLevel = source.zoomLevel;
        aimDownSightEnterTime = source.aimDownSightEnterTime;
        aimDownSightExitTime = source.aimDownSightExitTime;
        isZoomOverlayEnable = source.isZoomOverlayEnable;
    }
}
