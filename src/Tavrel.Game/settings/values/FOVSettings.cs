namespace Tavrel;

/// <summary>The range and default of one camera's field of view, in degrees.</summary>
public sealed class FOVSettings
{
    public float minAngle = 50;
    public float maxAngle = 100;
    public float defaultAngle = 70;
}
