/*
 * Builds an animated WebP by hand from stills that Skia has encoded. Encode compresses each frame
 * with Still, cuts off the file header, merges repeats and nests the rest in chunks that Chunk and
 * UInt24 lay out byte by byte.
 */
using System.Text;
using SkiaSharp;

namespace Tavrel.Pilot;

/// <summary>Wraps WebP stills in the format's container for animations, which Skia reads but does not write.</summary>
internal static class AnimatedWebp
{
    /// <summary>
    /// "RIFF", a four-byte length and "WEBP". What follows them in a still can stand unchanged
    /// inside an animation frame.
    /// </summary>
    private const int RiffHeaderBytes = 12;
    private const byte AnimationFlag = 2;
    private const byte NoBlending = 2;

    /// <summary>An endless loop of opaque frames of one size. Frames that come out alike are stored once.</summary>
    public static byte[] Encode(IReadOnlyList<SKBitmap> frames, int millisecondsEach, int quality)
    {
        List<(byte[] Picture, int Milliseconds)> stills = [];
        foreach (var picture in frames.Select(frame => Still(frame, quality)[RiffHeaderBytes..]))
        {
            // Only neighbours are merged: two equal frames of 50 ms become one of 100 ms.
            if (stills is [.., var last] && last.Picture.AsSpan().SequenceEqual(picture))
                stills[^1] = (picture, last.Milliseconds + millisecondsEach);
            else
                stills.Add((picture, millisecondsEach));
        }

        // The format stores each side less one, so 448 becomes 447, or BF 01 00. An empty list of
        // frames throws here.
        byte[] size = [.. UInt24(frames[0].Width - 1), .. UInt24(frames[0].Height - 1)];
        return Chunk("RIFF",
        [
            .. "WEBP"u8,
            .. Chunk("VP8X", [AnimationFlag, 0, 0, 0, .. size]),
            .. Chunk("ANIM", new byte[6]),
            .. stills.SelectMany(still =>
                Chunk("ANMF", [.. new byte[6], .. size, .. UInt24(still.Milliseconds), NoBlending, .. still.Picture])),
        ]);
    }

    public static byte[] Still(SKBitmap picture, int quality)
    {
        using var encoded = picture.Encode(SKEncodedImageFormat.Webp, quality);
        return encoded.ToArray();
    }

    /// <summary>
    /// The length leaves out the zero byte that pads an odd body to an even size.
    /// </summary>
    private static byte[] Chunk(string name, byte[] body) =>
        [.. Encoding.ASCII.GetBytes(name), .. UInt24(body.Length), (byte)(body.Length >> 24), .. body, .. new byte[body.Length % 2]];

    private static byte[] UInt24(int value) => [(byte)value, (byte)(value >> 8), (byte)(value >> 16)];
}
