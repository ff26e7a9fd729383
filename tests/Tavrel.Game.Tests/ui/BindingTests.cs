/*
 * Fills widgets from data models through the binding classes and checks what reaches the screen,
 * the listeners and the list of opened addresses. Each test shows a small layout on the base
 * class's stage, wraps the captured widgets in bindings, fills them, and moves the game on where
 * an effect needs time. Pictures come from the message handler given to the base constructor, so
 * loads go through the game's own request path while the bytes are made here.
 */
using SkiaSharp;
using Tavrel.Bindings;
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Tests.UI;

public sealed class BindingTests() : ViewStage(new PictureServer())
{
    private static readonly Sprite Star = MaterialIconKind.Star;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slow_picture_never_replaces_what_came_after_it(bool isReplaced)
    {
        // Checks its own precondition first: the load must still be pending, or nothing would be
        // overtaken by the step that follows.
        Show(Kit.Picture(out UIImage image));
        var slow = image.InitializeAsync(SlowPicture());
        Assert.False(slow.IsCompleted);

        if (isReplaced)
            image.Initialize(Star);
        else
            image.ReleaseIfLoaded();

        // The overtaken load has to end before the assertion, since only its late result could
        // overwrite the star or bring the released image back. A released image has no sprite and
        // is inactive.
        Assert.True(Game.Finish(slow));
        Assert.Equal((isReplaced ? Star : null, isReplaced), (image.Image!.Sprite, image.IsActiveInHierarchy));
    }

    [Theory]
    [InlineData("https://example.org/?u={user_id}", "https://example.org/?u=a%26b")]
    [InlineData("/usr/bin/env", null)]
    public void A_button_that_is_filled_twice_acts_once_and_opens_only_web_pages(string address, string? opened)
    {
        Show(Kit.Row(Kit.Icon(out var icon), Kit.Label(out Label label)).Clickable(out var widget));
        var (button, data) = (new UIButton(widget, label, icon), new ButtonData { Icon = SlowPicture(), Context = { OpenURL = address } });
        List<object?> calls = [];
        button.Clicked.AddListener(calls.Add);
        // The id contains an ampersand so that the expected a%26b proves it is escaped before it
        // replaces {user_id}; unescaped, it would start a second query parameter.
        UIButton.GetUserId = () => "a&b";

        // Both fills run at once on the same data, so the second begins while the first may still
        // wait for its picture.
        Game.Finish(Task.WhenAll(
            button.InitializeAsync(data, _ => calls.Add("first"), context: 1),
            button.InitializeAsync(data, _ => calls.Add("second"), context: 2)));
        Game.Click(widget);

        // One click yields the second callback and then the second context, 2, from Clicked. A
        // leftover of the first fill would add "first" or a further context number.
        Assert.Equal(["second", 2], calls);
        // SingleOrDefault throws on two entries, so this also proves that the address was opened
        // no more than once. The file path must open nothing.
        Assert.Equal(opened, Game.OpenedAddresses.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void A_field_that_is_filled_twice_submits_once()
    {
        Show(Kit.Field(out TextField widget));
        var (field, data) = (new UIInputField(widget), new InputFieldData { Context = new() { OpenURL = true } });
        field.Initialize(data);
        field.Initialize(data);

        // The empty text and the bare file name open nothing. The web address opens once, although
        // the field was filled twice and a doubled listener would open it twice.
        foreach (string typed in (string[])["", "notepad.exe", "https://example.org/"])
            widget.Submitted.Invoke(typed);

        Assert.Equal([new Uri("https://example.org/")], Game.OpenedAddresses);
    }

    [Fact]
    public void A_theme_colours_a_button_in_each_state()
    {
        Show(Kit.Row(Kit.Label(out Label label, text: "Go")).Clickable(out var widget));
        var theme = new ButtonTheme { Text = { normalColor = Color.Red, highlightedColor = Color.Blue } };

        new UIButton(widget, label).OverrideColors(theme);
        Assert.Equal(Color.Red, label.Color);
        Game.Hover(widget.Node);
        // Leaves time for the change to the highlighted colour, which is not expected in the same
        // instant as the hover.
        Game.Wait(0.3);
        Assert.Equal(Color.Blue, label.Color);
    }

    [Fact]
    public void Thin_bindings_reach_their_widgets_and_do_nothing_without_them()
    {
        Show(Kit.Slider(out Slider slider, max: 10), Kit.Dropdown(out var dropdown), Kit.Box(out var image, Color.White).Sized(200, 100));
        var (level, choice, none) = (new UISlider(slider), new UIDropdown(dropdown), new UIDropdown());
        List<float> heard = [];
        // This listener sits on the slider before the binding sets its own. As -1 is never heard,
        // setting a listener replaces those already there.
        slider.ValueChanged.AddListener(_ => heard.Add(-1));

        level.SetOnValueChangedListener(heard.Add);
        // Lies above the maximum of 10, so the listener hears the clamped 10 and not 12.
        level.Value = 12;
        choice.SetOptions(["Hold", "Press"]);
        choice.SetValueWithoutNotify(1);
        new UIGradient(image).OverrideColor(new ColorRamp(Color.Red, Color.Blue));
        Game.Wait(0.5);

        Assert.Equal([10f], heard);
        // "press" is not found because the lookup respects case. A dropdown binding without a
        // widget answers 0, null and -1 instead of throwing.
        Assert.Equal(
            (1, "Press", -1, 0, null, -1),
            (choice.Value, choice.GetCurrentOption()?.Text, choice.GetIndexOfOption("press"), none.Value, none.GetCurrentOption(),
                none.GetIndexOfOption("Hold")));
        Assert.False(new UIVolumeControl().volume.IsValid());
        using var picture = Game.Picture();
        var area = image.RectNode.ScreenRect;
        // Screen rectangles count y upwards and bitmap rows count downwards, hence the subtraction
        // from the height. Both samples lie two pixels inside an edge, where the ramp is still
        // close to its end colour, so the limits of 240 and 15 leave room for a small blend.
        var (top, bottom) = (picture.GetPixel((int)area.Center.X, Screen.Height - (int)area.YMax + 2),
            picture.GetPixel((int)area.Center.X, Screen.Height - (int)area.Y - 2));
        Assert.True(top.Red > 240 && top.Blue < 15 && bottom.Blue > 240 && bottom.Red < 15, $"{top} over {bottom}");
    }

    [Fact]
    public void A_video_shows_once_its_first_frame_is_ready_and_not_after_it_was_released()
    {
        Show(Kit.Picture(out UIVideoPlayer video));
        // A clip that is already decoded shows at once: no step lies between this call and the
        // check.
        video.Initialize(new VideoData { Video = VideoClip.Decode(Picture()) });
        Assert.Equal((Color.White, true), (video.RawImage!.Color, video.RawImage.Texture?.Image is not null));

        video.Initialize(new VideoData { URL = "file:///no/such/clip.webp" });
        video.ReleaseIfLoaded();
        // Gives the abandoned load a chance to report back; the picture must stay clear after the
        // release.
        Game.Step(2);
        Assert.Equal(Color.Clear, video.RawImage.Color);
    }

    [Fact]
    public void An_element_shows_each_model_and_gives_it_the_buttons_of_its_description()
    {
        Show(UIScreenElement.RowTemplate.Embed(out var element));
        List<object?> clicked = [];
        // The same listener is added twice but hears one click, and it stays in place when the
        // context changes.
        element.AddOnClickListener(clicked.Add);
        element.AddOnClickListener(clicked.Add);
        element.Context = new ScreenElement { Title = TextData.Plain("Slot") };
        var task = new CoreTask { Title = TextData.Plain("Wall"), Description = TextData.Plain("Three targets"), SortIndex = 2 };

        element.Context = task;
        Game.Click("Wall");
        // The shown index is SortIndex plus one, so 2 reads "3". With no author given, the last
        // text is "Tavrel".
        Assert.Equal(["3", "Wall", "Three targets", "Tavrel"], Game.VisibleTexts());
        Assert.Equal([task], clicked);
        Assert.Equal("3", element.AnalyticsData["index"]);

        element.ClearView();
        element.Context = new Playlist { Title = TextData.Plain("Warm-up"), Authors = [new Author { RealName = "Ada" }] };
        // A context of an unknown type leaves the playlist on display. Its unset SortIndex of 0
        // reads "1".
        element.Context = "no model";
        Game.Step();
        Assert.Equal(["1", "Warm-up", "Ada"], Game.VisibleTexts());
    }

    private static byte[] Picture() => Texture.White.Image!.Encode(SKEncodedImageFormat.Png, 100).ToArray();

    private static ImageData SlowPicture() => new() { URL = "https://example.org/picture.png" };

    private sealed class PictureServer : HttpMessageHandler
    {
        /// <summary>
        /// Answers at once and ignores the address, so no request leaves the process.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(Picture()) });
    }
}
