/*
 * Stacks a video texture over a still picture in one rounded frame. Create builds the nodes and
 * ties the player's target texture to the upper layer. Show loads a drill's picture and clip and
 * hides that layer; Play, called after it, starts the clip and reveals the layer if the player
 * reports itself prepared.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>A drill's picture, and over it the drill's clip while that plays.</summary>
public sealed class TaskPreview : Component
{
    private readonly ClipPlayer videoPlayer = new();
    private Image taskIcon = null!;
    private TextureImage frames = null!;

    public static RectNode Create(out TaskPreview preview, Corners corners = Corners.All)
    {
        preview = new();
        var root = Kit.Stack(
            Kit.Picture(out preview.taskIcon).Rounded(Radius.Panel, corners),
            Kit.Picture(out preview.frames).Rounded(Radius.Panel, corners).Inactive());
        preview.frames.Texture = preview.videoPlayer.TargetTexture;
        return root.Background(Palette.Control).Rounded(Radius.Panel, corners).With(preview, preview.videoPlayer);
    }

    public void Show(TaskSettings task)
    {
        // Stopping and hiding first keeps the last drill's frames from covering the new picture.
        videoPlayer.Stop();
        frames.Node.SetActive(false);
        taskIcon.Sprite = ResourcesUtility.LoadSprite(task.imageId);
        videoPlayer.Clip = Assets.Find<VideoClip>(task.videoId);
    }

    /// <summary>Without a clip the picture stays.</summary>
    public void Play()
    {
        videoPlayer.Play();
        frames.Node.SetActive(videoPlayer.IsPrepared);
    }
}
