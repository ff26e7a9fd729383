namespace Tavrel.Models;

/// <summary>How an authored toggle looks and what it does.</summary>
public sealed class ToggleData : ActiveData
{
    public ToggleContext Context { get; set; } = new();
    public ImageData Background { get; set; } = new();
    public ImageData IconOn { get; set; } = new();
    public ImageData IconOff { get; set; } = new();
    public TextData Text { get; set; } = new();

    public void ReleaseIfLoaded()
    {
        Background.ReleaseIfLoaded();
        IconOn.ReleaseIfLoaded();
        IconOff.ReleaseIfLoaded();
    }
}

/// <summary>The templates a toggle shows in its two states, and what it reports.</summary>
public sealed class ToggleContext
{
    public AssetReference? AssetReferenceOn { get; set; }
    public AssetReference? AssetReferenceOff { get; set; }
    public AnalyticsData? Analytics { get; set; }
    public Standard? Context { get; set; }
}
