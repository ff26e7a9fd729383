namespace Tavrel.Tasks.Targets;

/// <summary>How a target's size behaves.</summary>
public enum TargetSize { Random, ScaleUp, ScaleDown, ScaleLoop }

/// <summary>A target's size, as factors of its template's.</summary>
public sealed class TargetSizeSettings
{
    public TargetSize targetSize;
    public float minScale;
    public float maxScale;

    /// <summary>Where a looping scale starts.</summary>
    public float defaultScale;

    /// <summary>Seconds from one bound to the other.</summary>
    public float scaleDuration;
}
