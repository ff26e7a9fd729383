/*
 * Binds a piece of screen layout to the content it shows: ScreenElement holds the look and the
 * buttons, and its Context names the kind of model and the asset to load.
 */
namespace Tavrel.Models;

/// <summary>An authored piece of a screen that shows one content model.</summary>
public sealed class ScreenElement : TitleDescriptionIconStandard, IEqualityComparer<ScreenElement>, IBackgroundData
{
    public PrefabData Prefab { get; set; } = new();
    public ScreenElementContext Context { get; set; } = new();
    public UIScreenElementTheme? Theme { get; set; }
    public ImageData Background { get; set; } = new();
    public ImageData Image { get; set; } = new();
    public HighlightData Highlight { get; set; } = new();
    public ButtonData Button { get; set; } = new();
    public ButtonData SecondaryButton { get; set; } = new();
    public ToggleData Toggle { get; set; } = new();

    /// <summary>
    /// Stored in Context, so replacing Context also replaces the type.
    /// </summary>
    public ScreenElementType Type
    {
        get => Context.Type;
        set => Context.Type = value;
    }

    private (object, object, object, object, object, object) Wrappers => (Prefab, Context, Icon, Background, Highlight, Button);

    /// <summary>
    /// The tuple's parts are typed as object, so == compares references: two elements match only if
    /// they share the same six instances, not merely equal contents. Two nulls match, and Theme or
    /// Image plays no part.
    /// </summary>
    public bool Equals(ScreenElement? x, ScreenElement? y) => x?.Wrappers == y?.Wrappers;

    public int GetHashCode(ScreenElement obj) => obj.GetHashCode();
}

/// <summary>The model a screen element shows.</summary>
public sealed class ScreenElementContext
{
    public ScreenElementType Type { get; set; }
    public AssetReference? MainReference { get; set; }
    public List<AssetReference> AssetReferences { get; set; } = [];

    /// <summary>
    /// A new context has type None and no reference, so it is invalid until both are set.
    /// </summary>
    public bool IsValid() => Type != ScreenElementType.None && MainReference is { IsValid: true };
}

public enum ScreenElementType { None, CoreTask, Event, Video, TaskCourse, CarouselItem, Skill, TaskMode, ForgeloomTask, Reward }

/// <summary>A badge that draws the eye to a screen element.</summary>
public sealed class HighlightData : ActiveData
{
    public TextData? Text { get; set; }
    public ImageData? Icon { get; set; }
}
