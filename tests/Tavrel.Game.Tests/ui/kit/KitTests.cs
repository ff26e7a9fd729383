/*
 * Drives the UI kit inside a started game and checks what a player would see and reach. Each test
 * starts its own GameDriver, puts views on screen through Show, then hovers, clicks, presses keys
 * or lets time pass before it looks at the result. The first test also reads pixels back from the
 * rendered picture, while the others compare recorded callbacks, visible text or the faults that
 * ScreenAudit reports.
 */
using Tavrel.Pilot;
using Tavrel.UI;

namespace Tavrel.Tests.UI;

public sealed class KitTests
{
    /// <summary>Leaves its pictures in <c>kit/</c> beside the test assembly, to be looked at after a change to the kit.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_whole_kit_draws_soundly_through_the_real_renderer(int width, int height)
    {
        using var game = Start((width, height));
        foreach (var (name, page) in KitGallery.Pages)
        {
            var canvas = Show(game, page());
            if (canvas.Tree().FirstOrDefault(node => node.Name == KitGallery.Pointed) is { } pointed)
            {
                game.Hover(pointed);
                // Long enough for a tooltip to open, so that the picture and the audit include it.
                game.Wait(0.6);
            }
            game.SavePicture(Path.Combine(AppContext.BaseDirectory, "kit", $"{name}-{width}x{height}.png"));

            Assert.Empty(ScreenAudit.Faults());
            // Last throws if no button has the accent colour, so every gallery page needs at least
            // one.
            var accent = canvas.GetAllInChildren<Button>().Last(button => button.Node.Require<Image>().Color == Palette.Accent);
            // Ten in from the corner keeps clear of the button's edge. Screen positions count up
            // from the bottom and picture rows down from the top, so at height 720 a Y of 30 is
            // read from row 690.
            var inside = accent.RectNode.ScreenRect.Min + new Vector2(10);
            using var picture = game.Picture();
            Assert.Equal(0xFFFF7A33, (uint)picture.GetPixel((int)inside.X, height - (int)inside.Y));
            // The audit takes no canvas, so a page left standing would be judged together with the
            // next one.
            canvas.DestroyNow();
        }

        game.ThrowOnProblems();
    }

    [Fact]
    public void Each_press_of_Escape_does_one_thing_from_the_top_down()
    {
        using var game = Start((1920, 1080));
        List<string> closed = [];
        var screen = Kit.Screen(Kit.Header(Kit.Plain("Screen"), () => closed.Add("screen")));
        var popup = Kit.Popup(Kit.Plain("Popup"), () => closed.Add("popup"), Kit.Field(out TextField field));
        Show(game, screen, popup);
        game.Click(field);

        game.Press(Key.Escape);
        // The first Escape only takes the focus from the field; neither callback has run yet.
        Assert.Equal((false, 0), (field.IsFocused, closed.Count));
        game.Press(Key.Escape);
        // The popup's callback here only records the press, so the test removes the popup itself
        // before the next Escape can get to the screen.
        popup.DestroyNow();
        game.Step();
        game.Press(Key.Escape);

        Assert.Equal(["popup", "screen"], closed);
    }

    [Fact]
    public void A_tooltip_waits_for_the_pointer_to_rest_and_leaves_with_it()
    {
        using var game = Start((1920, 1080));
        Show(game, Kit.Screen(Kit.Row(
            Kit.IconButton(MaterialIconKind.Cog).Tooltip("LOC_SET_TITLE").Named("Cog"),
            Kit.IconButton(MaterialIconKind.Fire).Named("Elsewhere"))));
        List<bool> shown = [];

        game.Hover(Node.Find("Cog")!);
        shown.Add(game.Shows("Settings"));
        game.Wait(0.6);
        shown.Add(game.Shows("Settings"));
        game.Hover(Node.Find("Elsewhere")!);
        game.Wait(0.1);
        shown.Add(game.Shows("Settings"));

        Assert.Equal([false, true, false], shown);
    }

    [Fact]
    public void The_tour_notices_lost_text_and_controls_out_of_reach()
    {
        using var game = Start((1920, 1080));
        Show(game, Kit.Screen(
            Kit.Plain("Far too long for its room", TextStyle.Strong).Width(Sizes.Control),
            Kit.Plain("Half gone").Pin(Alignment.Right, -Space.Wide),
            Kit.Stack(Kit.Plain("One"), Kit.Plain("Two")),
            Kit.Stack(Kit.Button(Kit.Plain("Buried")), Kit.Panel())));

        // Collection wants exactly these four faults in this order, one for each view above, so a
        // false alarm fails the test as surely as a missed one.
        Assert.Collection(
            ScreenAudit.Faults(),
            fault => Assert.EndsWith("is cut off", fault),
            fault => Assert.EndsWith("runs outside the window", fault),
            fault => Assert.EndsWith("overlaps \"One\"", fault),
            fault => Assert.StartsWith("the pointer cannot reach", fault));
    }

    /// <summary>
    /// Launch does nothing, so the only views are those the test shows.
    /// </summary>
    private static GameDriver Start((int, int) size) => new(new DriverOptions { Size = size, Launch = () => { } });

    private static Node Show(GameDriver game, params Node[] views)
    {
        var canvas = Kit.Canvas(0, views).Spawn();
        game.Wait(0.3);
        return canvas;
    }
}
