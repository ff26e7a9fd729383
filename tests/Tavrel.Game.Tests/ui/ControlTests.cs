/*
 * Exercises the interactive controls: tweens, toggles, buttons, sliders, labelled settings, the
 * colour picker, scrolling, lists and selectable groups. Most tests show a layout on the base
 * class's stage, take the controls out through out parameters, and change them by simulated input
 * or from code. Events are gathered in a list, whose exact order and length show which changes
 * notify and which stay silent. The last test needs no view and uses the small Point class as its
 * group element.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.UI;
using Tavrel.Common;
using Tavrel.Managers;
using Tavrel.UI;

namespace Tavrel.Tests.UI;

public sealed class ControlTests : ViewStage
{
    [Theory]
    [InlineData(0, 1, 0.25f)]
    [InlineData(1, 0, 0.75f)]
    public void A_transition_starts_from_what_is_shown_and_runs_while_the_game_is_paused(float from, float to, float shown)
    {
        Show(Kit.Box(out var image, new Color(shown, 0, 0)));
        var tween =
            new TweenDescriptor { TargetObject = image.Node, from = from, to = to, GraphicColor = [new(image, Color.Black, Color.Red)] };
        var (states, completions) = (new TweenState(), 0);
        // With game time stopped, a tween that ran on scaled time would stay at its first colour.
        Time.Scale = 0;

        states.Tween(tween, instant: false, () => completions++);
        Game.Wait(0.1);
        // Halfway between the shown colour and the target. In the first case 0.25 to 1 gives
        // 0.625, whereas a start at the descriptor's from, 0, would give 0.5.
        Assert.Equal((shown + to) / 2, image.Color.R, 0.01f);

        // A new tween ends the running one: the colour jumps to its target and its completion runs
        // once. The second completion adds 10, so a count of 1 shows that it has not run yet.
        states.Tween(new TweenDescriptor(), instant: false, () => completions += 10);
        Assert.Equal((to, 1), (image.Color.R, completions));
    }

    [Fact]
    public void A_group_of_tween_toggles_keeps_one_on_and_a_silent_choice_outlasts_hiding()
    {
        var row = Kit.Row(Kit.Chip(out TweenToggle first, "LOC_YES"), Kit.Chip(out TweenToggle second, "LOC_NO"));
        var view = Show(row.With(new TweenToggleGroup()).Grouped());
        List<string> events = [];
        first.ValueChanged.AddListener(isOn => events.Add($"first {isOn}"));
        second.ValueChanged.AddListener(isOn => events.Add($"second {isOn}"));

        Game.Click(first);
        Game.Click(second);
        // The toggle that loses its place reports before the one that was clicked.
        Assert.Equal(["first True", "first False", "second True"], events);

        // Also turns the second toggle off, without an event from either. Hiding and showing the
        // row must then not bring back the clicked choice.
        first.SetIsOnWithoutNotify(true);
        view.Node.SetActive(false);
        view.Node.SetActive(true);
        Assert.Equal((true, false, 3), (first.IsOn, second.IsOn, events.Count));
    }

    [Fact]
    public void A_double_click_is_two_clicks_and_one_double_click()
    {
        Show(Kit.Button("LOC_OK").Capture(out TweenButton button));
        List<string> events = [];
        button.Clicked.AddListener(() => events.Add("click"));
        button.OnDoubleClick.AddListener(() => events.Add("double"));

        Game.Click(button);
        // Presses again where the click left the pointer and without a wait, so the two count as a
        // double click. The double click is reported before the second click.
        Game.Press(MouseButton.Left);

        Assert.Equal(["click", "double", "click"], events);
    }

    /// <summary>
    /// A comma is read as a decimal point, and 1000 is clamped to the maximum of 10. Text that
    /// gives no finite number falls back to the minimum of 1, not to the earlier value of 5; even
    /// Infinity does so, instead of going to the maximum.
    /// </summary>
    [Theory]
    [InlineData("1.5", "1.50")]
    [InlineData("1,5", "1.50")]
    [InlineData("1000", "10.00")]
    [InlineData("", "1.00")]
    [InlineData("abc", "1.00")]
    [InlineData("NaN", "1.00")]
    [InlineData("Infinity", "1.00")]
    public void A_typed_value_is_brought_into_the_sliders_range(string typed, string shown)
    {
        Show(Kit.Slider(out SliderGroup group, min: 1, max: 10, value: 5));

        group.input!.EditEnded.Invoke(typed);

        Assert.Equal((shown, float.Parse(shown)), (group.input.Text, group.Value));
    }

    /// <summary>
    /// These values are exact in binary, so they are true halves: 1.125 goes down to 1.12 and 1.375
    /// up to 1.38. Rounding away from zero would give 1.13 and, for 2.5, 3.
    /// </summary>
    [Theory]
    [InlineData(false, 1.125f, "1.12")]
    [InlineData(false, 1.375f, "1.38")]
    [InlineData(true, 2.5f, "2")]
    [InlineData(true, 3.5f, "4")]
    public void A_sliders_number_rounds_its_halves_to_the_even_neighbour(bool whole, float value, string shown)
    {
        Show(Kit.Slider(out SliderGroup group, min: 0, max: 10, whole: whole));

        group.SetInputText(value);

        Assert.Equal(shown, group.input!.Text);
    }

    [Theory]
    [InlineData("en", "5.062", "8.25", "-0.50")]
    [InlineData("de", "5,062", "8,25", "-0,50")]
    public void A_labelled_slider_takes_a_value_from_its_new_range_without_an_event(string locale, string value, string max, string x)
    {
        Localization.SelectedLocale = Localization.AvailableLocales.Single(each => each.Code == locale);
        var vector = new Vector3SlidersGroup();
        // The x slider starts at -1 so that the -0.5 set below lies within its range.
        Show(
            Kit.Setting(out LabeledSlider slider),
            Kit.Row(
                Kit.Label(out vector.xValue), Kit.Label(out vector.yValue), Kit.Label(out vector.zValue),
                Kit.Slider(out vector.xSlider, -1), Kit.Slider(out vector.ySlider), Kit.Slider(out vector.zSlider)).With(vector));
        int events = 0;
        slider.ChangedSimple += () => events++;

        // The arguments after the name are value, minimum and maximum. 5.0625 is shown with three
        // decimals and its half goes to the even digit, hence 5.062. The listener is attached
        // before this call, so the count of 0 covers the change of range as well.
        slider.Setup("Zoom", 5.0625f, 2, 8.25f);
        vector.value = new Vector3(-0.5f, 0, 1);

        Assert.Equal(("2", value, max, 0), (slider.min.Text, slider.current.Text, slider.max.Text, events));
        Assert.Equal(x, vector.xValue.Text);
    }

    [Fact]
    public void Labelled_controls_pass_on_a_players_changes_and_none_made_from_code()
    {
        var settings = new GameSettings { zoomLevels = [.. new[] { 1f, 2, 4, 8 }.Select(level => new ZoomLevel { level = level })] };
        // The zoom control takes its levels from this config, so it is registered before the
        // control is built.
        DependencyManager.AddInstance(new CachedNamedConfigManager()).AddConfig(settings);
        Show(
            Kit.Setting(out LabeledToggle toggle), Kit.Setting(out LabeledDropDown dropdown), Kit.Setting(out LabeledTextInput input),
            Kit.Setting(out LabeledSliderZoomLevel zoom, whole: true));
        List<string> events = [];
        IChangedInvoker[] controls = [toggle, dropdown, input, zoom];
        Array.ForEach(controls, control => control.ChangedSimple += () => events.Add("changed"));
        toggle.Changed += isOn => events.Add($"toggle {isOn}");
        dropdown.Changed += index => events.Add($"dropdown {index}");
        input.Changed += text => events.Add($"input {text}");
        zoom.Changed += index => events.Add($"zoom {index}");

        toggle.Setup("Invert", true);
        dropdown.Setup("Mode", ["Hold", "Press"]);
        // A second Setup adds to the options, which is why four are counted below, and "Press"
        // still selects its first match at index 1.
        dropdown.Setup("Mode", ["Hold", "Press"]);
        dropdown.SetValueWithoutNotify("Press");
        input.Setup("Name", "Preview");
        input.SetText("Ann");
        // 3 is no level and lies midway between 2 and 4; the control settles on 2.
        zoom.value = 3;
        Assert.Empty(events);
        Assert.Equal(
            (true, 4, 1, "Ann", 2f, "2", "1", "8"),
            (toggle.value, dropdown.dropdown.Options.Count, dropdown.value, input.value, zoom.value, zoom.current.Text, zoom.min.Text,
                zoom.max.Text));
        // Beyond the last level, the nearest one, 8, is taken, again without an event.
        zoom.value = 100;
        Assert.Equal("8", zoom.current.Text);

        Game.Click(toggle.toggle);
        // Unlike SetValueWithoutNotify, this setter raises events, as does the inner slider's
        // value below. The zoom event carries the index 2, while the value reads as the level at
        // that index, 4. Each typed event comes before ChangedSimple.
        dropdown.valueString = "Hold";
        zoom.slider.Value = 2;
        Assert.Equal(["toggle False", "changed", "dropdown 0", "changed", "zoom 2", "changed"], events);
        Assert.Equal((4f, "4"), (zoom.value, zoom.current.Text));
    }

    [Fact]
    public void Choosing_a_category_from_code_leaves_one_highlighted()
    {
        Show(Kit.Row(Kit.Chip("LOC_YES"), Kit.Chip("LOC_NO"), Kit.Chip("LOC_OK")).Grouped(out CategoriesController categories));
        List<int> changes = [];
        categories.CategoryChanged += () => changes.Add(categories.currentFilter);

        Game.Click("LOC_NO");
        // Category 1 is already selected by the click, so this raises nothing and the changes are
        // just 1 and 0.
        categories.ChangeSelectionWithNotify(1);
        categories.ChangeSelectionWithNotify(0);
        categories.ChangeSelectionWithoutNotify(2);

        Assert.Equal([1, 0], changes);
        Assert.Equal([false, false, true], categories.elements.Select(element => element.animator!.GetBool("Selected")));
    }

    [Fact]
    public void The_colour_picker_keeps_its_sliders_and_its_colour_in_step()
    {
        Show(HSVColor.Template.Embed(out var picker));
        List<Color> colors = [];
        picker.ColorChanged += colors.Add;

        // Moves four sliders but reports one colour. The alpha of 0.4 is 40 on its slider and 102
        // of 255, or 66 in hexadecimal.
        picker.SetColor(Color.Red.WithAlpha(0.4f));
        Assert.Equal((0f, 100f, 100f, 40f), (picker.hSlider.Value, picker.sSlider.Value, picker.vSlider.Value, picker.aSlider.Value));
        // A click lands in the middle of the hue slider, half a turn from red, which is cyan; the
        // alpha is kept.
        Game.Click(picker.hSlider);

        Assert.Equal(["#FF000066", "#00FFFF66"], colors.Select(color => color.ToString()));
    }

    /// <summary>
    /// Five items leave four gaps, so pages rest at multiples of 0.25. 0.6 goes to 0.5, and 0.375,
    /// midway between two pages, goes on to 0.5. Two notches of -1 move two pages on from 0.25 to
    /// 0.75, and a notch back from the first page stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 0.5f)]
    [InlineData(0.375f, 0, 0.5f)]
    [InlineData(0.25f, -2, 0.75f)]
    [InlineData(0, 1, 0)]
    public void Pages_come_to_rest_on_a_page(float released, int notches, float rest)
    {
        var frame = Kit.ScrollAcross(out var scroll, Kit.Row(Kit.Area().Width(2000))).Sized(400, 200);
        Show(frame.With(out var snap, new ScrollRectElementSnapHandler { scrollRect = scroll, itemCount = 5 }));
        scroll.HorizontalNormalizedPosition = released;

        snap.OnEndDrag(new PointerEvent());
        // The wheel acts on what lies under the pointer.
        Game.Hover(frame);
        for (int notch = 0; notch < Math.Abs(notches); notch++)
            Game.Scroll(Math.Sign(notches));
        Game.Wait(1);

        Assert.Equal(rest, scroll.HorizontalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void An_element_off_the_screen_scrolls_its_own_view_and_no_other()
    {
        Show(Kit.ScrollAcross(out var other, Kit.Row(Kit.Area().Width(6000))));
        var element = Kit.Area().Width(200).With(out ScrollSnapElement snap);
        Show(Kit.ScrollAcross(out _, Kit.Row(Kit.Area().Width(3000), element, Kit.Area().Width(3000))).Height(100));

        snap.UpdateScrollOnClick();
        Game.Wait(0.2);

        // The element has 3000 units on either side, so it can reach the middle of the screen
        // without meeting an end of the content.
        Assert.Equal(Screen.Width / 2f, element.ScreenRect.Center.X, 0.5f);
        Assert.Equal(0, other.HorizontalNormalizedPosition);
    }

    [Theory]
    [InlineData(true, new[] { "callback b", "selected" })]
    [InlineData(false, new string[0])]
    public void A_list_reports_clicks_only_when_it_was_filled_with_a_callback(bool hasCallback, string[] expected)
    {
        Show(Kit.List(out ListController list));
        var template = new Template<ButtonListElement<string>>(row => Kit.Item(Kit.Label(out row.name)).Clickable(out row.button));
        List<string> events = [];
        list.ElementSelected += _ => events.Add("selected");
        list.PopulateList(["old"], template, _ => events.Add("old callback"));
        // Filling again replaces the old row and its callback. Without a callback, ElementSelected
        // stays silent too.
        list.PopulateList(["a", "b"], template, hasCallback
            ? row => events.Add($"callback {((BaseListElement<string>)row).Settings}")
            : null);

        Game.Click("b");
        // Selecting from code raises no event.
        list.Select(2);

        Assert.Equal(expected, events);
        // Indexes wrap around: with two rows, 3 means row 1.
        Assert.Same(list[1], list[3]);
        Assert.Equal(2, list.contentHolder.Children.Count);
    }

    [Fact]
    public void A_selectable_group_keeps_one_selection_and_its_numbering()
    {
        var (group, points) = (new SelectableGroup(), (Point[])[new(), new(), new()]);
        List<object> events = [];
        group.HasSelectedElementChanged += has => events.Add(has);
        group.SelectedElementChanged += element => events.Add(element.Index);
        Array.ForEach(points, group.AddElement);

        // The chained assignment runs the setter twice, and Point raises its event each time, yet
        // the group must report the selection once.
        points[0].Selected = points[0].Selected = true;
        points[1].Selected = true;
        // Takes the second point out, so the third moves from index 2 to 1.
        group.RemoveSelectedElement();

        Assert.Equal([true, 0, 1, false], events);
        Assert.Equal((false, 1), (points[0].Selected, points[2].Index));
    }

    private sealed class Point : ISelectableGroupElement
    {
        public event Action<int, bool>? SelectionChanged;

        public int Index { get; set; }

        public bool Selected
        {
            get;
            set
            {
                // Stored before the event, so a listener that reads Selected sees the new value.
                field = value;
                SelectionChanged?.Invoke(Index, value);
            }
        }

        public void Lock(bool locked) { }
    }
}
