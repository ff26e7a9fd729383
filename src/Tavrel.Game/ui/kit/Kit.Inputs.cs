/*
 * Builds sliders, text fields, dropdowns and the lines of a settings page. Each factory puts
 * together a tree of nodes, hands the control out through its out parameter and returns the
 * outermost node for the caller to place. The captioned variants all go through Setting(Words,
 * Node, Words?), which decides the control's width. Sliders with a typed value share TypedSlider,
 * and differ in whether their group sits on the row or on the whole line.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI;

public static partial class Kit
{
    public static RectNode Slider(out Slider slider, float min = 0, float max = 1, bool whole = false, float? value = null)
    {
        const float knob = 26;
        // The rail spans its parent but is shorter by the knob's 26 and a small space. The knob is
        // centred on the value, so at either end it sticks out by 13, and this keeps it inside the
        // node.
        var rail = Area(
                Box(Palette.Accent, Radius.Round).Fill().As(out RectNode fill),
                Box(Palette.Text, Radius.Round).As(out RectNode handle))
            .Background(Palette.Track, Radius.Round).Named("Rail");
        (rail.AnchorMin, rail.AnchorMax, rail.SizeDelta) = (new(0, 0.5f), new(1, 0.5f), new(-knob - Space.Small, Sizes.Bar));
        handle.SizeDelta = new Vector2(knob);
        // Initializers run in the written order, so the range and the rounding are set before
        // Value. Without a value the slider starts at min: a range of 5 to 10 starts at 5.
        slider = new Slider { Fill = fill, Handle = handle, MinValue = min, MaxValue = max, WholeNumbers = whole, Value = value ?? min };
        return Area(rail).Named("Slider").Height(Space.Wide).MinWidth(Sizes.Thumbnail).GrowAlong(Axis.Horizontal).Controlled(slider);
    }

    /// <summary>A slider beside a field into which its value can be typed. <see cref="SliderSetting{T}"/> adds the caption.</summary>
    public static RectNode Slider<T>(out T group, float min = 0, float max = 1, bool whole = false, float? value = null)
        where T : SliderGroup?, new()
    {
        var row = TypedSlider(out var slider, out var input, min, max, whole, value);
        // The group gets both controls before With attaches it to the row.
        group = new T { slider = slider, input = input };
        return row.With(group);
    }

    /// <summary>A text field; its type may be a subclass. A password gets an eye that shows it.</summary>
    /// <param name="hint">Shows while the field is empty.</param>
    /// <param name="lines">Above 1, Enter starts a new line.</param>
    public static RectNode Field<T>(
        out T field, Words? hint = null, TextContentType type = TextContentType.Standard, Sprite? icon = null, int lines = 1)
        where T : TextField?, new()
    {
        // Without a hint there is no placeholder node, and the null is passed on to the area and
        // to the field.
        var placeholder = hint?.In(TextStyle.Muted with { Wraps = lines > 1 }).Fill();
        // Negative padding widens the clip, here by 2 at the left and right.
        var viewport = Area(placeholder, Label(out Label text).Fill()).With(new RectClip { Padding = new Insets(-2, 0) });
        viewport.GrowAlong(Axis.Horizontal).GrowAlong(Axis.Vertical);
        text.Alignment = lines > 1 ? Alignment.TopLeft : Alignment.Left;
        // The hint has to stand where the typed text will, so it copies the alignment chosen just
        // above.
        placeholder?.Get<Label>()?.Alignment = text.Alignment;
        var input = field = new T { Label = text, Placeholder = placeholder?.Get<Label>(), Multiline = lines > 1, ContentType = type };
        // Only a field of several lines needs space above and below its text. The height grows by
        // 30 for each line after the first, so 3 lines give the normal height plus 60. Pass at
        // least 1.
        float margin = lines > 1 ? Space.Medium : 0;
        bool isSecret = type == TextContentType.Password;
        return Row(icon is null ? null : Icon(icon, Palette.Muted), viewport, isSecret ? PasswordEye(input) : null)
            .Named("Field").Padding(new Insets(Space.Medium, margin, isSecret ? Space.Tiny : Space.Medium, margin))
            .Height(Sizes.Control + (lines - 1) * 30).MinWidth(Sizes.Button).Background(Palette.Background).Outlined(Palette.Track)
            .Controlled(input);
    }

    public static RectNode Dropdown(out Dropdown dropdown)
    {
        // The list is built inactive inside the row, and the Dropdown receives its view to show
        // the options in.
        var list = Scroll(out var view, Column().Gap(Space.None).Padding(Space.Small), barOutside: false)
            .Background(Palette.Control).Outlined(Palette.Track).Fill().Inactive();
        var row = Row(
            Icon(out var icon).Sized(Sizes.TallControl, Space.Wide).Inactive(),
            Label(out Label caption, TextStyle.Strong).Grow(),
            Icon(MaterialIconKind.ChevronDown),
            list);
        // Option texts are shown literally, so markup in them is not interpreted. DropdownRow does
        // the same for the list.
        caption.RichText = false;
        dropdown = new Dropdown { Caption = caption, CaptionIcon = icon, List = view, BuildRow = DropdownRow };
        return row.Named("Dropdown").Padding(Space.Large, 0).Height(Sizes.Control).MinWidth(Sizes.Button).Background(Palette.Control)
            .Controlled(dropdown);
    }

    /// <summary>One line of a settings page: a caption, perhaps with a line of explanation, and its control at the right.</summary>
    public static RectNode Setting(Words caption, Node control, Words? explanation = null)
    {
        // Toggles, buttons and controls with a FlexibleWidth of 0 keep their own width. Others,
        // including those without a LayoutElement, get the common field width, or they could
        // compete with the growing caption for the spare room.
        if (control.Get<Toggle>() is null && control.Get<Button>() is null && control.Get<LayoutElement>() is not { FlexibleWidth: 0 })
            control.Width(Sizes.Field);
        return Row(Lines(caption.In(TextStyle.Body), explanation?.In(TextStyle.Small)).Grow(), control)
            .Named("Setting").Gap(Space.Large).MinHeight(Sizes.Control);
    }

    /// <summary>A setting whose control is a slider with a typed value. The group owns the caption and the whole line.</summary>
    public static RectNode SliderSetting<T>(out T group, string key, float min = 0, float max = 1, bool whole = false, float? value = null)
        where T : SliderGroup?, new()
    {
        // Calls TypedSlider and not Slider<T>, which would create a group of its own and attach it
        // to the inner row.
        var control = TypedSlider(out var slider, out var input, min, max, whole, value);
        var line = Setting(Label(out LocalizedTextComponent caption, text: key), control);
        group = new T { slider = slider, input = input, localizedLabel = caption };
        return line.With(group);
    }

    /// <summary>Settings whose caption their own <c>Setup</c> writes.</summary>
    public static RectNode Setting(out LabeledToggle control) =>
        Setting(Label(out Label caption), Switch(out Toggle toggle))
            .With(out control, new LabeledToggle { label = caption, toggle = toggle });

    /// <inheritdoc cref="Setting(out LabeledToggle)"/>
    public static RectNode Setting(out LabeledDropDown control) =>
        Setting(Label(out Label caption), Dropdown(out var dropdown))
            .With(out control, new LabeledDropDown { label = caption, dropdown = dropdown });

    /// <inheritdoc cref="Setting(out LabeledToggle)"/>
    public static RectNode Setting(out LabeledTextInput control) =>
        Setting(Label(out Label caption), Field(out TextField input), Label(out Label preview))
            .With(out control, new LabeledTextInput { label = caption, input = input, preview = preview });

    /// <inheritdoc cref="Setting(out LabeledToggle)"/>
    public static RectNode Setting<T>(out T control, bool whole = false) where T : LabeledSlider?, new()
    {
        // The range stays at 0 to 1 here and the labels start without text, so the control has to
        // supply both. With whole set, only 0 and 1 can be chosen until the range is changed.
        var line = Setting(Label(out Label caption), Row(
            Label(out Label min, TextStyle.Small), Slider(out Slider slider, whole: whole), Label(out Label max, TextStyle.Small),
            Label(out Label current, TextStyle.Strong).Width(Sizes.TallControl).Justify(Alignment.Right)).Gap(Space.Small));
        control = new T { label = caption, slider = slider, min = min, max = max, current = current };
        return line.With(control);
    }

    /// <summary>
    /// Puts a slider and a number field side by side without linking them; that is left to the
    /// SliderGroup that receives both. The field's size and alignment are set after Field has
    /// applied its defaults, which they replace. The limit of 9 counts the sign and the point, so
    /// -1234.567 just fits.
    /// </summary>
    private static RectNode TypedSlider(out Slider slider, out TextField input, float min, float max, bool whole, float? value)
    {
        var row = Row(Slider(out slider, min, max, whole, value), Field(out input, type: TextContentType.DecimalNumber)
            .Sized(112, Sizes.Chip));
        (input.Label.Alignment, input.CharacterLimit) = (Alignment.Center, 9);
        return row;
    }

    /// <summary>
    /// Switches the field between Standard and Password. Turning it off sets Password whatever the
    /// type was before, so use it only on password fields.
    /// </summary>
    private static RectNode PasswordEye(TextField field)
    {
        var eye = IconToggle(out Toggle shows, MaterialIconKind.EyeOutline, MaterialIconKind.EyeOffOutline);
        // Tab goes from the field straight to the next control, past the eye.
        shows.IsTabStop = false;
        shows.ValueChanged.Wire(on => field.ContentType = on ? TextContentType.Standard : TextContentType.Password);
        return eye;
    }

    /// <summary>
    /// Builds one option for the Dropdown, which calls this through BuildRow. It returns the Button
    /// and not the node, so Clickable has to come before Require. The growing label pushes the
    /// chosen option's check mark to the right end.
    /// </summary>
    private static Button DropdownRow(DropdownOption option, bool isChosen)
    {
        var row = Row(
            option.Icon is null ? null : Icon(option.Icon).Sized(Sizes.TallControl, Space.Wide),
            Label(out Label label, TextStyle.Strong with { Font = isChosen ? Font.SemiBold : Font.Regular }, option.Text).Grow(),
            isChosen ? Icon(MaterialIconKind.Check, Palette.Accent, Sizes.SmallIcon) : null);
        label.RichText = false;
        return row.Padding(Space.Medium, 0).Height(Sizes.Chip).Background(Color.Clear, Radius.Small).Clickable().Require<Button>();
    }
}
