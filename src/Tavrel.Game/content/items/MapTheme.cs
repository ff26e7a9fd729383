/*
 * Wraps a LevelsTheme as an economy item, with a video and an image to show it.
 */
namespace Tavrel.Models.Economy;

/// <summary>A look for the arenas.</summary>
public sealed class MapTheme : EconomyItem, IVideoData, IImageData
{
    public VideoData VideoData { get; set; } = new();
    public ImageData Image { get; set; } = new();
    public LevelsTheme Theme { get; set; } = new();
}
