/*
 * Works the widgets as a player would, with pointer, wheel and keys, and checks their values,
 * states and events. The tests build a widget from boxes, show it, and act through the helpers of
 * CanvasStage, which run the frames. Listeners put what they hear into a list or a counter, so
 * both the number and the order of events are compared. Tally counts pointer events, and Field
 * builds a text field ready to click.
 */
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class WidgetTests : CanvasStage
{
    [Fact]
    public void A_click_bubbles_to_the_button_and_needs_press_and_release_on_it_while_it_is_interactable()
    {
        var (button, group, clicks) = (new Button(), new OpacityGroup(), 0);
        button.Clicked.AddListener(() => clicks++);
        // The button has no graphic of its own; the pointer hits the image below it, and the click
        // has to travel up to the button.
        Show(Box(0, 0, 500, 500, group).Holding(Box(0, 0, 100, 100, button).Holding(Box(0, 0, 100, 100, new Image()))));

        Click(button);
        Assert.Equal((1, SelectionState.Highlighted), (clicks, button.State));
        // Pressed on the button but let go at x = 300, outside it. Neither this nor the Space and
        // the disabled click after it may raise the count above 1.
        Drag(new(50, 50), new(300, 50));
        Press(Key.Space);
        group.Interactable = false;
        Click(button);

        Assert.Equal((1, SelectionState.Disabled), (clicks, button.State));
    }

    [Fact]
    public void Every_handler_on_the_hit_node_is_told_and_a_drag_past_the_threshold_keeps_the_pointer_and_is_no_click()
    {
        var (button, near, outer, heard) = (new Button(), new Tally(), new Tally(), new List<string>());
        button.Clicked.AddListener(Once);
        button.Clicked.AddListener(() => heard.Add("click"));
        Show(Box(0, 0, 500, 500, outer).Holding(Box(0, 0, 100, 100, new Image(), button, near)));

        // Six pixels stay within the threshold, so this is still a click. The long drag below is
        // not.
        Drag(new(50, 50), new(56, 50));
        Click(button);
        Drag(new(50, 50), new(400, 400));

        Assert.Equal(["once", "click", "click"], heard);
        // The long drag gives two moves, halfway and at the end, both outside the 100 by 100 box,
        // and both still reach the node where it began.
        Assert.Equal((2, 1, 2, 1), (near.Clicks, near.Begins, near.Drags, near.Ends));
        // The outer box has the same handlers but hears nothing, as the event stops at the first
        // node that takes it.
        Assert.Equal(0, outer.Clicks + outer.Begins);

        void Once()
        {
            heard.Add("once");
            // Leaves the list while it is being called; the listener after it must still get this
            // click.
            button.Clicked.RemoveListener(Once);
        }
    }

    [Fact]
    public void Tab_skips_what_another_view_covers_and_Enter_presses_the_focus()
    {
        List<int> pressed = [];
        var buttons = Enumerable.Range(0, 3).Select(i => Box(i * 100, 0, 90, 90, new Image(), new Button())).ToList();
        buttons.ForEach(node => node.Require<Button>().Clicked.AddListener(() => pressed.Add(buttons.IndexOf(node))));
        // Later siblings lie on top, so the full-size image covers the first button and not the
        // other two. Tab therefore goes 1, 2 and back to 1.
        Show(buttons[0], Box(0, 0, 1920, 1080, new Image()), buttons[1], buttons[2]);

        for (int i = 0; i < 3; i++)
        {
            Press(Key.Tab);
            Press(Key.Enter);
        }

        Assert.Equal([1, 2, 1], pressed);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_tells_the_old_one_first()
    {
        var (group, heard) = (new ToggleGroup(), new List<string>());
        Toggle a = new() { Group = group }, b = new() { Group = group };
        var row = Box(0, 0, 200, 100, group).Holding(Box(0, 0, 100, 100, new Image(), a), Box(100, 0, 100, 100, new Image(), b));
        // Neither toggle was set, yet "a False" is heard on the first click on b: showing the
        // group has turned a on.
        Show(row);
        a.ValueChanged.AddListener(on => heard.Add($"a {on}"));
        b.ValueChanged.AddListener(on => heard.Add($"b {on}"));

        Click(b);
        // b is on already and must stay on, as the group would otherwise be left with none; no "b
        // False" is heard.
        Click(b);
        row.SetActive(false);
        // Set while the row is inactive, so for a moment both are on. Once active again the group
        // keeps a and turns b off, without telling anyone.
        a.SetValueSilently(true);
        row.SetActive(true);

        Assert.Equal(["a False", "b True", "b True"], heard);
        Assert.Equal((true, false), (a.IsOn, b.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_past_its_end_and_clamps_to_a_new_range()
    {
        var (fill, ends) = (new RectNode().Stretch(), 0);
        var slider = new Slider { Fill = fill, MaxValue = 10, WholeNumbers = true };
        slider.DragEnded.AddListener(() => ends++);
        Show(Box(100, 0, 200, 20, new Image(), slider).Holding(fill));

        // 64 of 200 along the track is 3.2 of 10, which whole numbers make 3. The fill follows the
        // value and not the pointer, so it is 60 wide.
        Click(new Vector2(164, 10));
        Assert.Equal((3, 60), (slider.Value, MathF.Round(fill.Size.X)));
        Drag(new(164, 10), new(900, 900));
        // The value was 10 after the drag and is brought down to the new maximum.
        slider.MaxValue = 4;

        // Two ends, because a plain click on the slider counts as a drag that ended as well.
        Assert.Equal((4, 2), (slider.Value, ends));
    }

    [Fact]
    public void A_scroll_view_moves_by_wheel_scrollbar_and_drag_and_a_drag_is_no_click()
    {
        var (row, handle) = (new Button(), new RectNode().Stretch());
        // A logged error fails the test when CanvasStage is disposed.
        row.Clicked.AddListener(() => Log.Error("The drag clicked the row."));
        var content = new RectNode { SizeDelta = new(200, 1000) }.Anchor(Alignment.TopLeft).With(new Image(), row);
        var bar = new Scrollbar { Handle = handle, Direction = SlideDirection.BottomToTop };
        var view = new ScrollView { Content = content, Scrollbar = bar, Inertia = false, WheelStep = 100 };
        Show(Box(0, 0, 200, 200, view, new RectClip()).Holding(content), Box(200, 0, 20, 200, new Image(), bar).Holding(handle));
        // 1 is the top and 0 the bottom.
        Assert.Equal(1, view.VerticalNormalizedPosition);

        MoveTo(new(100));
        InputFeed.MouseWheel(new(0, -2));
        Frames(40);
        // The content is 1000 high in a view of 200, so 800 can be scrolled. Two notches of 100
        // are a quarter of that.
        Assert.Equal(0.75f, bar.Value, 0.001f);

        Drag(handle.ScreenRect.Center, new(210, -50));
        Assert.Equal(0, view.VerticalNormalizedPosition, 0.001f);

        // Pulls the content further up although it is at its end; after some frames it has to rest
        // at 0 again.
        Drag(new(100, 20), new(100, 180));
        Frames(40);
        Assert.Equal(0, view.VerticalNormalizedPosition, 0.001f);
        Drag(new(100, 180), new(100, 20));
        // 0.1 of 800 is 80, half of the 160 dragged. The content follows from the halfway move on,
        // where the drag passed its threshold.
        Assert.Equal(0.1f, view.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void A_dropdown_opens_where_there_is_room_and_keeps_Escape_to_itself()
    {
        var content = new RectNode { SizeDelta = new(200, 0) }.Anchor(Alignment.TopLeft)
            .With(new ColumnLayout { ExpandChildWidth = true }, new SizeFitter { Vertical = FitMode.PreferredSize });
        var dropdown = new Dropdown
        {
            List = new RectNode().Holding(content).Inactive().Add(new ScrollView { Content = content }),
            BuildRow = (_, _) => new RectNode().With(new Image(), new LayoutElement { MinHeight = 40 }).Add<Button>(),
        };
        dropdown.AddOptions(["a", "b", "c"]);
        // The dropdown sits at the bottom of the screen inside a clip of its own height. The row
        // clicked below can be hit only if the list opens upwards and escapes that clip.
        Show(Box(0, 0, 200, 40, new Image(), dropdown, new RectClip()).Holding(dropdown.List.Node));

        Click(dropdown);
        // The first Escape closes the list and is used up by that; the second finds it closed and
        // is left for the scene.
        Assert.Equal((false, true), (Press(Key.Escape), Press(Key.Escape)));
        Click(dropdown);
        Click(content.Children[2].Require<Button>());
        Assert.Equal((2, false), (dropdown.Value, dropdown.IsOpen));
        Click(dropdown);
        // A click far from the list closes it without a choice.
        Click(new Vector2(900));
        // Below the first option, so it is raised to 0.
        dropdown.Value = -1;

        Assert.Equal((0, false), (dropdown.Value, dropdown.IsOpen));
    }

    /// <summary>
    /// A minus counts only at the front, a decimal takes one separator, and an address one @. The
    /// emoji is two chars long: after seven digits only one of eight is free, so it is left out
    /// whole and not split.
    /// </summary>
    [Theory]
    [InlineData(TextContentType.Standard, "a\tb\n<b>", "ab<b>")]
    [InlineData(TextContentType.IntegerNumber, "-1.2-x", "-12")]
    [InlineData(TextContentType.DecimalNumber, "1,5.2e", "1,52")]
    [InlineData(TextContentType.EmailAddress, "a b@c@d", "ab@cd")]
    [InlineData(TextContentType.Standard, "1234567😀", "1234567")]
    public void A_field_takes_only_what_its_type_and_limit_allow(TextContentType type, string typed, string kept)
    {
        var field = Field();
        (field.ContentType, field.CharacterLimit) = (type, 8);
        Click(field);

        Type(typed);

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void A_field_edits_like_a_desktop_one_and_never_copies_a_password()
    {
        var (field, heard) = (Field(), new List<string>());
        field.Submitted.AddListener(text => heard.Add($"submit {text}"));
        field.EditEnded.AddListener(text => heard.Add($"end {text}"));
        Click(field);

        Type("one two😀");
        // Removes the emoji whole, both of its chars, and leaves "one two".
        Press(Key.Backspace);
        // Selects the last word, which the next line cuts to the clipboard: "one " stays, and
        // pasting at the start makes "twoone ".
        Press(Key.LeftControl, Key.LeftShift, Key.Left);
        Press(Key.LeftControl, Key.X);
        Press(Key.Home);
        Press(Key.LeftControl, Key.V);
        Press(Key.Enter);
        Assert.Equal(["submit twoone ", "end twoone "], heard);

        field.ContentType = TextContentType.Password;
        field.Activate();
        Press(Key.LeftControl, Key.C);
        // The clipboard still holds "two" from the cut, so copying the password did nothing. Seven
        // dots stand for the seven characters of "twoone ".
        Assert.Equal(("two", "•••••••", true), (Platform.Clipboard.Text, field.Label.Text, Keyboard.WantsText));
        // The tuple is worked out from left to right: the first Escape ends the editing, the
        // second is free for the scene, and then no text is wanted.
        Assert.Equal((false, true, false), (Press(Key.Escape), Press(Key.Escape), Keyboard.WantsText));
    }

    private sealed class Tally : UIComponent, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public int Clicks, Begins, Drags, Ends;

        public void OnPointerClick(PointerEvent pointer) => Clicks++;

        public void OnBeginDrag(PointerEvent pointer) => Begins++;

        public void OnDrag(PointerEvent pointer) => Drags++;

        public void OnEndDrag(PointerEvent pointer) => Ends++;
    }

    private TextField Field()
    {
        var field = new TextField { Label = new RectNode().Stretch().Add<Label>() };
        // Shown before it is returned, so that the caller can click it at once.
        Show(Box(0, 0, 300, 40, new Image(), field).Holding(field.Label.Node));
        return field;
    }
}
