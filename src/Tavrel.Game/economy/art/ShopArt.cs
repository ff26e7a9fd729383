/*
 * Registers the shop's pictures: a coin, a title plate, three coin packs and a bundle. Register
 * names the keys, and Pack builds a paint action from a list of stacks. Coin draws the upright
 * coin at any place and size, so the packs and the bundle reuse it.
 */
using SkiaSharp;
using static Tavrel.Economy.Painting;

namespace Tavrel.Economy;

/// <summary>Paints the coin, the packs, the bundle, and the plate that stands for any title.</summary>
public static class ShopArt
{
    public const string Credits = "Sprites/Items/credits";
    public const string TitlePlate = "Sprites/Items/title";

    public static void Register()
    {
        Painting.Register(Credits, 384, 384, 24, canvas => Coin(canvas, 12, 12, 11.5f));
        Painting.Register(TitlePlate, 512, 384, 32, Plate);
        Painting.Register("Sprites/Items/bundle_nightfall", 768, 640, 48, Nightfall);
        Pack(1, (18, 4));
        Pack(2, (9, 5), (21, 8));
        // Stacks are painted in the order given, so later ones cover earlier ones where they meet.
        Pack(3, (16, 14), (7, 8), (25, 10));
    }

    private static void Pack(int number, params (float X, int Coins)[] stacks) =>
        Painting.Register($"Sprites/Items/pack_{number}", 512, 576, 32, canvas =>
        {
            foreach (var (x, coins) in stacks)
            {
                // Builds upwards from y 28 so that each coin overlaps the one below. The sideways
                // shift repeats as -0.3, 0 and 0.3, since coin * 7 % 3 gives 0, 1, 2.
                for (var coin = 0; coin < coins; coin++)
                    FlatCoin(canvas, x + (coin * 7 % 3 - 1) * 0.3f, 28 - coin * 1.7f);
            }

            Coin(canvas, 13, 28.5f, 6.5f);
        });

    private static void FlatCoin(SKCanvas canvas, float x, float y)
    {
        // Coordinates are fractions here, and a culture with decimal commas would spoil the path
        // without the invariant format.
        canvas.Shade(FormattableString.Invariant($"M{x - 5.5f} {y}v1.4a5.5 2.2 0 0 0 11 0v-1.4z"), 0xD9961A, 0x8A5A00);
        canvas.Shade(FormattableString.Invariant($"M{x - 5.5f} {y}a5.5 2.2 0 1 0 11 0a5.5 2.2 0 1 0-11 0z"), 0xFFE08A, 0xE6A92E);
    }

    private static void Coin(SKCanvas canvas, float x, float y, float radius)
    {
        // Coin is drawn at radius 11.5 and scaled; Save and Restore keep that transform from
        // leaking into the caller's drawing.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(radius / 11.5f);
        canvas.Shade(Disc(0, 0, 11.5f), 0xFFE08A, 0xD9961A);
        canvas.Stroke(Disc(0, 0, 8.8f), 0x8A5A00, 0.9f, alpha: 0.5f);
        canvas.Fill("M-4.5-4.5h9v2.5h-3.2v7.5h-2.6V-2H-4.5z", 0x7A4E00);
        canvas.Restore();
    }

    private static void Plate(SKCanvas canvas)
    {
        // Tails and folds come first, as the plate covers their inner ends.
        canvas.Fill("M0 10h8v9H0l2.6-4.5zM32 10h-8v9h8l-2.6-4.5z", 0x353F51);
        canvas.Fill("M5 16h3v3zM27 16h-3v3z", 0x202735);
        canvas.Shade(Box(5, 6, 22, 10), 0x7C8BA6, 0x4B576D);
        canvas.Fill(Star(9.5f, 11.2f, 5, 2.6f, 1.1f), 0xFFC83D);
        canvas.Stroke("M14.5 9.5H24M14.5 12.5h6", 0xF2F4F8, 1.1f);
    }

    private static void Nightfall(SKCanvas canvas)
    {
        canvas.Shade(Disc(24, 19, 18), 0x4B2A9E, 0x141A36);
        canvas.Fill("M33 5.5a5 5 0 1 0 5 7a4.2 4.2 0 0 1-5-7z", 0xF2F4F8);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(13, 10, 1.4f), (22, 5, 0.9f), (9.5f, 19, 0.8f), (39, 19, 1.1f)])
            canvas.Fill(Star(x, y, 4, size, size / 3), 0xFFE08A);

        canvas.Fill("M24 12l12 6.2-12 6.2-12-6.2z", 0xC3AEFF);
        canvas.Fill("M12 18.2l12 6.2V38l-12-6.2z", 0x8B6BE8);
        canvas.Fill("M36 18.2l-12 6.2V38l12-6.2z", 0x5E41B8);
        canvas.Fill("M28.7 14.4l2.6 1.4-12 6.2v13.6l-2.6-1.4V20.6z", 0xFFC83D);
        Coin(canvas, 36, 33.5f, 4.5f);
    }
}
