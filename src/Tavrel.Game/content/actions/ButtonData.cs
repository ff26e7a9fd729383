namespace Tavrel.Models;

/// <summary>How an authored button looks and what it does.</summary>
public sealed class ButtonData : ActiveData
{
    public ButtonContext Context { get; set; } = new();
    public ImageData Background { get; set; } = new();
    public ImageData Icon { get; set; } = new();
    public TextData Text { get; set; } = new();

    public void ReleaseIfLoaded()
    {
        Context.ReleaseIfLoaded();
        Background.ReleaseIfLoaded();
        Icon.ReleaseIfLoaded();
    }
}

/// <summary>What pressing a button does.</summary>
public sealed class ButtonContext
{
    public string? OpenURL { get; set; }
    public string? ShopItemID { get; set; }
    public ulong WorkshopID { get; set; }
    public PrefabData Prefab { get; set; } = new();
    public SceneData Scene { get; set; } = new();
    public AnalyticsData Analytics { get; set; } = new();

    /// <summary>The model the button acts on.</summary>
    public Standard? Context { get; set; }

    public void ReleaseIfLoaded() => Prefab.ReleaseIfLoaded();
}
