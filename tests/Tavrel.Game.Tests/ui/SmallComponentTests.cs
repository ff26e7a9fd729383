/*
 * Covers small components one at a time: sizing, skewing, facing the camera, linking toggles to
 * other things, fading, volume pictures and a two-way chooser. A test builds the component, places
 * it on a screen or spawns its node, changes one input and reads the result from the node, the
 * label or the rendered picture. Fields that refer to controls are often set after Show, because
 * the controls come out of the kit calls inside it. Steps and waits give layout and tweens the
 * frames they need before a value is read.
 */
using Content.Localization.Runtime;
using Quillbrook.Tweens;
using Quillbrook.UI;
using Tavrel.Bindings;
using Tavrel.Common;
using Tavrel.Models;
using Tavrel.Transforms;
using Tavrel.UI;

namespace Tavrel.Tests.UI;

public sealed class SmallComponentTests : ViewStage
{
    [Fact]
    public void A_ratio_sizer_follows_the_shape_of_the_window()
    {
        // The two ranges meet at 1.5. The starting window falls in the wider one and gives 300;
        // 800 by 800 has ratio 1 and gives 100.
        var sizer = new ContentRatioSizer
        {
            RatioSizes =
            [
                new() { AspectRatio = new(0, 1.5f), PreferredSize = new(100, 40) },
                new() { AspectRatio = new(1.5f, 4), PreferredSize = new(300, 40) },
            ],
        };
        // The width of 1 matches neither preferred size, so the result can come only from the
        // sizer.
        var box = Kit.Area().Width(1).With(sizer);
        Show(Kit.Row(box));
        Assert.Equal(300, box.Size.X);

        Game.Resize(800, 800);
        Game.Step();
        Assert.Equal(100, box.Size.X);
    }

    /// <summary>
    /// A limit of -1 means none and leaves the full 400; a limit equal to the height changes
    /// nothing; 250 cuts.
    /// </summary>
    [Theory]
    [InlineData(-1, 400)]
    [InlineData(400, 400)]
    [InlineData(250, 250)]
    public void A_height_limit_cuts_a_stretched_rectangle_down_about_the_middle_when_it_is_enabled(float maxHeight, float height)
    {
        // The limit keeps the rectangle's top half its height above the middle: it hangs from its top edge.
        var inner = Kit.Area().Fill();
        inner.Pivot = new Vector2(0.5f, 1);
        // Starts disabled so that the frame has its 400 before the limit is switched on, which
        // proves that enabling alone applies it.
        var limiter = new LimitedAutoScaling { scalingRect = inner, maxHeight = maxHeight, Enabled = false };
        var frame = Kit.Area(inner.With(limiter)).Sized(300, 400);
        Show(Kit.Row(frame));

        limiter.Enabled = true;
        Game.Step();

        Assert.Equal(new Vector2(300, height), inner.Size);
        // With 250 of 400, 75 stay free above and below. The centres must agree even though the
        // pivot is at the top edge.
        Assert.Equal(frame.ScreenRect.Center.Y, inner.ScreenRect.Center.Y, 0.01f);
    }

    [Theory]
    [InlineData(SkewDirection.Both, false, false)]
    [InlineData(SkewDirection.OnlyLeft, false, true)]
    [InlineData(SkewDirection.OnlyRight, true, false)]
    public void A_skewed_image_leans_on_the_sides_it_is_told(SkewDirection direction, bool topLeft, bool bottomRight)
    {
        var image = new SkewedImage { skewDirection = direction, Color = Color.Red };
        Show(Kit.Row(Kit.Area().Sized(300, 100).With(image)));
        Game.Wait(0.5);

        using var picture = Game.Picture();
        var rect = image.RectNode.ScreenRect;
        // Screen rectangles count upwards from the bottom and picture rows downwards from the top,
        // so y is flipped before the pixel is read.
        bool Filled(float x, float y) => picture.GetPixel((int)x, Screen.Height - (int)y).Red > 200;
        // The corners are read bottom left, top left, top right, bottom right, 5 units inside the
        // rectangle. A lean on the left empties the top left, one on the right the bottom right.
        Assert.Equal(
            (true, topLeft, true, bottomRight),
            (Filled(rect.X + 5, rect.Y + 5), Filled(rect.X + 5, rect.YMax - 5), Filled(rect.XMax - 5, rect.YMax - 5),
                Filled(rect.XMax - 5, rect.Y + 5)));
    }

    [Fact]
    public void A_world_label_faces_the_camera_and_keeps_its_size_within_limits()
    {
        new Node("Eye").Spawn().Add(new Camera()).Node.Position = new Vector3(3, 5, 0);
        var label = new Node("Label").Spawn();
        // Starts at 2 so that the 0.5 expected below must come from Redraw.
        label.LocalScale = new Vector3(2);
        var facing = label.Add(new LookAtComponent { Mode = BillboardMode.XZLookAt });
        var scaling = label.Add<UIScreenSpaceScaleComponent>();
        Game.Step();

        scaling.Redraw();
        Assert.Equal(new Vector3(0.5f), label.LocalScale);
        facing.Mode = BillboardMode.LookAtAlways;
        Game.Step();
        // The dot product is the cosine of half the angle between two rotations, so 0.9999 allows
        // about 1.6 degrees.
        Assert.True(Quaternion.Dot(Rotations.Look(new Vector3(3, 5, 0)), label.Rotation) > 0.9999f);
        // Dropping the height from (3, 5, 0) leaves the X direction. GetXZRotation gives this flat
        // turn even while the mode is LookAtAlways.
        Assert.True(Quaternion.Dot(Rotations.Look(Vector3.UnitX), facing.GetXZRotation()) > 0.9999f);
    }

    [Fact]
    public void A_linked_animator_follows_its_toggle_and_an_english_text_ignores_the_language()
    {
        var link = new ToggleAnimatorLink { animator = new Animator() };
        Show(Kit.Switch(out Toggle toggle).With(link.animator).With(link));
        link.toggle = new UIToggle(toggle);
        // The silent change raises no event, so the animator can learn of it only when the link is
        // enabled again.
        toggle.SetValueSilently(true);
        link.Enabled = false;
        link.Enabled = true;
        Assert.True(link.animator.GetBool("IsOn"));

        Game.Click(toggle);
        Localization.SelectedLocale = Locale.German;

        Assert.False(link.animator.GetBool("IsOn"));
        Assert.Equal(("Yes", "Ja"), (new TextData("Utilities", "LOC_YES").GetEnglishString(), LocalizationUtility.Localize("LOC_YES")));
    }

    [Fact]
    public void A_shared_label_shows_the_text_of_the_toggle_last_switched_on()
    {
        // The overrides are made before the screen, but their label and keys are set after it,
        // since the shared label exists only once Kit.Label has run.
        var (yes, no) = (new LocalizationOverride(), new LocalizationOverride());
        Show(
            Kit.Label(out LocalizedTextLabel shared),
            Kit.Switch(out Toggle first).With(yes), Kit.Switch(out Toggle second).With(no));
        (yes.label, yes.key, no.label, no.key) = (shared, new("Utilities", "LOC_YES"), shared, new("Utilities", "LOC_NO"));
        List<string> shown = [];

        // The third click switches the first toggle off, not on. It must leave the text alone, so
        // "No" is expected twice.
        foreach (var toggle in (Toggle[])[first, second, first])
        {
            Game.Click(toggle);
            Game.Step();
            shown.Add(shared.Node.Require<Label>().Text);
        }

        Assert.Equal(["Yes", "No", "No"], shown);
    }

    [Fact]
    public void A_pooled_tweener_plays_when_it_is_handed_out_and_any_other_when_it_is_made()
    {
        var pooled = new CanvasAlphaTweener { autoPlay = true, usingPool = true, duration = 0.1f };
        Show(
            Kit.Area().With(out OpacityGroup waiting).With(pooled),
            Kit.Area().With(out OpacityGroup made).With(new CanvasAlphaTweener { autoPlay = true, duration = 0.1f }));
        Game.Wait(0.2);
        // After twice the duration, the pooled tweener has not moved from 1 while the other has
        // already faded to 0.
        Assert.Equal((1, 0), (waiting.Alpha, made.Alpha));

        // Stands in for the pool handing the object out; this call, not creation, starts the fade.
        pooled.OnSpawned();
        Game.Wait(0.2);
        Assert.Equal(0, waiting.Alpha);
    }

    [Fact]
    public void A_volume_toggle_rounds_halves_to_the_even_picture_and_raises_nothing()
    {
        List<Sprite> pictures = [MaterialIconKind.VolumeOff, MaterialIconKind.VolumeLow, MaterialIconKind.VolumeHigh];
        var toggle = new VolumeToggle { volumeSprites = pictures };
        Show(Kit.Icon(out toggle.volumeImage).With(toggle));
        toggle.ValueChanged.AddListener(_ => Assert.Fail("The change came from the volume, not from the player."));

        // With three pictures the volume spans indices 0 to 2: 0.25 gives 0.5 and rounds to 0,
        // 0.75 gives 1.5 and rounds to 2. At 0.25 the toggle is on although picture 0 is shown.
        foreach (var (volume, picture, isOn) in ((float, int, bool)[])[(0.25f, 0, true), (0.75f, 2, true), (0, 0, false)])
        {
            toggle.OnVolumeChanged(volume);
            Assert.Equal((pictures[picture], isOn), (toggle.volumeImage.Sprite, toggle.IsOn));
        }
    }

    [Fact]
    public void A_two_way_chooser_opens_the_chosen_section_above_itself()
    {
        var chooser = Views.Show(DualOptionScreen.Offering(
            "LOC_NOTICE",
            new("LOC_YES", "LOC_OK", MaterialIconKind.Check, InfoPopup.Template),
            new("LOC_NO", "LOC_CANCEL", MaterialIconKind.Close, ConfirmationPopup.Quit)));

        Game.Click("LOC_NO");

        // The chooser must stay beneath the opened popup and not be replaced by it.
        Assert.True(Views.Views is [var below, ConfirmationPopup] && below == chooser);
    }
}
