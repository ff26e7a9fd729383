/*
 * Supplies a screen element from a direct reference or by loading its key, and keeps the loaded
 * one in Element, where later calls find it.
 */
namespace Tavrel.Models;

/// <summary>A screen element that is named directly, or by a key that is loaded when first needed.</summary>
public sealed class ScreenElementData
{
    private AssetHandle<ScreenElement>? loader;

    public AssetReferenceScreenElement? ScreenElementReference { get; set; }
    public ScreenElement? Element { get; set; }

    public bool IsValid() => Element is not null || ScreenElementReference is { IsValid: true };

    public ScreenElement? LoadScreenElement()
    {
        if (!IsValid())
        {
            Logger.Error("Couldn't return Element as it was not valid");
            return null;
        }

        // Loads only while Element is null. A failed load leaves it null, so the next call tries
        // again.
        Element ??= (loader = Assets.LoadHandle<ScreenElement>(ScreenElementReference?.Key)).Result;
        if (Element is null)
            Logger.Error($"The screen element {ScreenElementReference} couldn't be loaded! Returning null");
        return Element;
    }

    /// <summary>
    /// Gives back the handle but leaves Element set.
    /// </summary>
    public bool ReleaseIfLoaded() => loader.TryRelease();
}
