namespace Tavrel.Extensions;

/// <summary>The screen shapes that control layouts are made for.</summary>
public enum DeviceAspectRatio
{
    Aspect4by3,
    Aspect16by9,
    Aspect19andHalfby9,
}

/// <summary>The measures of each screen shape.</summary>
public static class DeviceAspectRatiosExtension
{
    public static float Ratio(this DeviceAspectRatio aspect) => aspect switch
    {
        DeviceAspectRatio.Aspect4by3 => 4f / 3,
        DeviceAspectRatio.Aspect19andHalfby9 => 19.5f / 9,
        _ => 16f / 9,
    };

    /// <summary>The reference size, in pixels.</summary>
    public static Vector2 ScaledSize(this DeviceAspectRatio aspect) => aspect switch
    {
        DeviceAspectRatio.Aspect4by3 => new Vector2(1112, 834),
        DeviceAspectRatio.Aspect19andHalfby9 => new Vector2(1334, 621),
        _ => new Vector2(1136, 640),
    };
}

/// <summary>Sorts a screen into one of the known shapes.</summary>
public static class ScreenExtensions
{
    private const float Tolerance = 0.1f;

    public static DeviceAspectRatio CurrentDeviceAspectRatio => GetScalarConfigurationFromAspect((float)Screen.Width / Screen.Height);

    public static DeviceAspectRatio GetScalarConfigurationFromAspect(float ratio) =>
        IsNear(ratio, DeviceAspectRatio.Aspect4by3) ? DeviceAspectRatio.Aspect4by3
        : IsNear(ratio, DeviceAspectRatio.Aspect19andHalfby9) ? DeviceAspectRatio.Aspect19andHalfby9
        : DeviceAspectRatio.Aspect16by9;

    public static bool ResolutionAspectComparator(float first, float second, float tolerance) => MathF.Abs(first - second) < tolerance;

    private static bool IsNear(float ratio, DeviceAspectRatio aspect) => ResolutionAspectComparator(ratio, aspect.Ratio(), Tolerance);
}

/// <summary>Relates a camera's field of view to the screen.</summary>
public static class CameraExtensions
{
    public static Vector2 GetFocalMultipliers(this Camera camera) => new Vector2(Screen.Width / 2f, Screen.Height) / camera.FieldOfView;
}
