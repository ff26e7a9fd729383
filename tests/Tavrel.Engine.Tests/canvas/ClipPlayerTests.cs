/*
 * Plays a small animated WebP, encoded here from three plain colours, and checks its playback and
 * the report that a file is prepared. Playback is judged by the colour of a pixel inside the box
 * that shows the player's texture.
 */
using SkiaSharp;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class ClipPlayerTests : CanvasStage
{
    private static readonly SKColor[] Film = [SKColors.Red, SKColors.Lime, SKColors.Blue];

    [Fact]
    public void A_clip_plays_in_a_loop_while_the_game_stands_still()
    {
        var player = new ClipPlayer { Clip = VideoClip.Decode(Encode()), PlayOnEnable = true };
        // Stops game time, so the clip can move on only if it follows another clock.
        Time.Scale = 0;
        Show(Box(0, 0, 100, 100, player, new TextureImage { Texture = player.TargetTexture }));

        // The first colour is asked for again at the end, which proves that the clip starts over.
        foreach (var color in Film.Append(Film[0]))
        {
            Assert.Equal([color], Pixels((50, 50)));
            // 12 frames of 1/60 s are 0.2 s, the length of one picture in the clip.
            Frames(12);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_file_that_holds_a_clip_is_reported_as_prepared(bool isClip)
    {
        string path = Path.Join(Platform.DataFolder, "clip.webp");
        File.WriteAllBytes(path, isClip ? Encode() : [1, 2, 3]);
        var player = Root.Add(new ClipPlayer { Url = path });
        int reports = 0;
        player.Prepared += _ => reports++;

        player.Prepare();
        Frames(30);

        // Frame must still be 0, since preparing a clip does not play it.
        Assert.Equal((isClip ? 1 : 0, 0), (reports, player.Frame));
    }

    private static byte[] Encode()
    {
        var frames = Array.ConvertAll(Film, color =>
        {
            var bitmap = new SKBitmap(8, 8);
            bitmap.Erase(color);
            return new SKWebpEncoderFrame(bitmap, TimeSpan.FromSeconds(0.2));
        });
        // Lossless, because the tests compare colours for equality.
        return SKWebpEncoder.EncodeAnimated(frames, new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100))!.ToArray();
    }
}
