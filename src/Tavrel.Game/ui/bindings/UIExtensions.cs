/*
 * Runs the asynchronous loading of sprites, textures and video clips into widgets. The three
 * public methods differ only in the loader and setter they hand to Update, which numbers the
 * requests per widget and applies a result only while its number is still the newest. CancelLoad
 * raises the same number, so a waiting load finds itself outdated.
 */
using System.Runtime.CompilerServices;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Loads media into a widget, and shows the widget if any came. Of overlapping loads only the newest changes the widget.</summary>
public static class UIExtensions
{
    /// <summary>
    /// Weak keys let a widget be collected along with its counter; the box lets overlapping calls
    /// share one count.
    /// </summary>
    private static readonly ConditionalWeakTable<Component, StrongBox<int>> NewestRequest = [];

    public static Task<Sprite?> UpdateSprite(this Image? image, ImageData? data) =>
        Update(image, data, static data => data.LoadSpriteAsync(false), static (image, sprite) => image.Sprite = sprite);

    public static Task<Texture?> UpdateTexture(this TextureImage? image, ImageData? data) =>
        Update(
            image, data, static async data => (await data.LoadSpriteAsync(false))?.Texture,
            static (image, texture) => image.Texture = texture);

    public static Task<VideoClip?> UpdateVideo(this ClipPlayer? player, VideoData? data) =>
        Update(player, data, static data => data.LoadVideoClipAsync(), static (player, clip) => player.Clip = clip);

    /// <summary>A load that is under way still completes, but leaves the widget alone.</summary>
    internal static void CancelLoad(Component? widget)
    {
        if (widget is not null && NewestRequest.TryGetValue(widget, out var newest))
            newest.Value++;
    }

    private static async Task<TMedia?> Update<TWidget, TData, TMedia>(
        TWidget? widget, TData? data, Func<TData, Task<TMedia?>> load, Action<TWidget, TMedia?> show)
        where TWidget : Component where TData : class where TMedia : class
    {
        if (!widget.IsAlive())
            return null;

        var newest = NewestRequest.GetOrCreateValue(widget);
        int request = ++newest.Value;
        var media = data is null ? null : await load(data);
        // If request 1 is slower than request 2, it resumes with 1 against 2: its caller still
        // gets the media, but the widget stays as request 2 left it.
        if (!widget.IsAlive() || request != newest.Value)
            return media;

        // Null data hides the widget without clearing its last media.
        if (data is not null)
            show(widget, media);
        widget.Node.SetActive(media is not null);
        return media;
    }
}
