/*
 * Holds the bindings of one element and the operations that work on them whatever model is shown.
 * Each binding starts as an empty object and a template swaps in or fills those it has widgets
 * for, so callers need no null checks. The Override methods and SetTheme change the look without
 * touching Context. DestroyAssetIfLoaded clears the view and then releases what the current model
 * loaded.
 */
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>
/// A card, tile, row or tab that can show any content model. Its template sets only the bindings that it has widgets for.
/// </summary>
public partial class UIScreenElement : Component, IContextContainer, IAnalyticsData
{
    /// <summary>
    /// Read by InitializeStandard. The Initialize overloads that take a parameter of this name use
    /// the parameter and do not write this field.
    /// </summary>
    public bool isDebug;
    public UIText mapValue = new(), weaponValue = new(), authorValue = new(), subTitle = new(), description = new(), sortIndex = new();
    public UIImage icon = new(), background = new();
    public UIVideoPlayer videoPlayer = new();
    public ScreenUIElementHighlight highlight = new();

    /// <summary>Stands for the author of a task or playlist that has none.</summary>
    public TextData? defaultAuthorValue;

    public UIText Title { get; set; } = new();
    public UIText Score { get; set; } = new();
    public UIImage Image { get; set; } = new();
    public UIButton Button { get; set; } = new();
    public UIButton SecondaryButton { get; set; } = new();
    public UIButton TertiaryButton { get; set; } = new();
    public UIToggle Toggle { get; set; } = new();
    public UIContent VerticalContent { get; set; } = new();
    public ToggleData? ToggleData { get; set; }

    /// <summary>
    /// Built by CreateAnalyticsData at the first read and then kept, so the values are those of
    /// that moment unless another dictionary is set.
    /// </summary>
    public virtual Dictionary<string, object?> AnalyticsData
    {
        get => field ??= CreateAnalyticsData();
        set;
    }

    /// <summary>Lets go of the pictures and the clip that a model has loaded.</summary>
    public static void DestroyAssetIfLoaded(object? model)
    {
        (model as IImageData)?.Image?.ReleaseIfLoaded();
        (model as IBackgroundData)?.Background?.ReleaseIfLoaded();
        (model as IIconData)?.Icon?.ReleaseIfLoaded();
        (model as ILogoData)?.Logo?.ReleaseIfLoaded();
        (model as ITitleImageData)?.TitleImage?.ReleaseIfLoaded();
        (model as IVideoData)?.VideoData?.DestroyVideoClipIfLoaded();
    }

    /// <summary>
    /// The view lets go of its pictures and clip before the model's assets are released. Context
    /// stays set, so the same model can be shown again.
    /// </summary>
    public void DestroyAssetIfLoaded()
    {
        ClearView();
        DestroyAssetIfLoaded(Context);
    }

    /// <summary>
    /// Empties the title and description and releases the pictures and the clip. The other texts,
    /// the highlight, the buttons and the context stay.
    /// </summary>
    public void ClearView()
    {
        Title.Initialize("");
        description.Initialize("");
        icon.ReleaseIfLoaded();
        Image.ReleaseIfLoaded();
        videoPlayer.ReleaseIfLoaded();
        background.ReleaseIfLoaded();
    }

    /// <summary>
    /// A null theme leaves the colours as they are.
    /// </summary>
    public void SetTheme(UIScreenElementTheme? theme)
    {
        if (theme is null)
            return;

        Button.OverrideColors(theme.Button);
        SecondaryButton.OverrideColors(theme.SecondaryButton);
        TertiaryButton.OverrideColors(theme.TertiaryButton);
        Toggle.OverrideColors(theme.Toggle);
        Title.OverrideColor(theme.Title);
        // The five secondary texts share the one SubTitle colour.
        foreach (var text in (ReadOnlySpan<UIText>)[subTitle, authorValue, weaponValue, mapValue, Score])
            text.OverrideColor(theme.SubTitle);
        description.OverrideColor(theme.Description);
        sortIndex.OverrideColor(theme.SortIndex);
        icon.OverrideColor(theme.Icon);
        background.OverrideColor(theme.Background);
        Image.OverrideColor(theme.Image);
    }

    public void SetToggleGroup(ToggleGroup? group) => Toggle.SetToggleGroup(group);

    /// <summary>
    /// Like the overrides below, this replaces what one binding shows until a later Initialize
    /// writes to it again; the model is not changed.
    /// </summary>
    public void OverrideTitle(string? text) => Title.Initialize(text);

    public void OverrideDescription(string? text) => description.Initialize(text);

    public void OverrideAuthor(string? text) => authorValue.Initialize(text);

    public void OverrideIcon(Sprite? sprite) => icon.Initialize(sprite);

    public void OverrideIcon(ImageData? data) => icon.Initialize(data);

    public void OverrideImage(ImageData? data) => Image.Initialize(data);

    public void OverrideBackground(Sprite? sprite) => background.Initialize(sprite);

    public void OverrideButtonIcon(Sprite? sprite) => Button.Icon.Initialize(sprite);

    public void OverrideHighlight(HighlightData data) => highlight.Initialize(data);

    /// <summary>
    /// Runs once per element unless the dictionary is replaced. A subclass can override it to add
    /// entries of its own.
    /// </summary>
    protected virtual Dictionary<string, object?> CreateAnalyticsData()
    {
        var data = new Dictionary<string, object?> { ["name"] = Node.Name };
        // The index is the text as shown, so after InitializeStandard it counts from 1, one above
        // the model's SortIndex.
        if (sortIndex.IsValid())
            data["index"] = sortIndex.Text?.ShownText;
        return data;
    }
}
