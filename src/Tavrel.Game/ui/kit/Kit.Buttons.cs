namespace Tavrel.UI;

/// <summary>How loud a button is. A screen has one accent button: the thing that the player most likely wants.</summary>
public enum Tone { Normal, Accent, Quiet, Danger }

public static partial class Kit
{
    /// <summary>Follow it with <c>OnClick()</c>, or use the overload that hands the button out.</summary>
    public static RectNode Button(Words words, Tone tone = Tone.Normal, Sprite? icon = null)
    {
        var button = Row(icon is null ? null : Icon(icon, Ink(tone)), words.In(TextStyle.Strong with { Color = Ink(tone) }));
        var inks = button.GetAllInChildren<Graphic>();
        button.Named("Button").Gap(Space.Small + Space.Tiny).Padding(Space.Large, 0).AlignChildren(Alignment.Center).Height(Sizes.Control)
            .Background(Surface(tone)).Clickable();
        if (tone != Tone.Accent)
            return button;

        // Dark words on a faded accent cannot be read, so a disabled accent button turns grey.
        button.Require<ControlLook>().ShowDisabled = weight =>
        {
            button.Require<Image>().Color = Color.Lerp(Palette.Accent, Palette.Track, weight);
            foreach (var ink in inks)
                ink.Color = Color.Lerp(Palette.OnAccent, Palette.Text, weight);
        };
        return button;
    }

    /// <inheritdoc cref="Button(Words,Tone,Sprite?)"/>
    public static RectNode Button(out Button button, Words words, Tone tone = Tone.Normal, Sprite? icon = null) =>
        Button(words, tone, icon).Capture(out button);

    /// <summary>A square button. Give it a <c>Tooltip()</c> unless everyone knows the icon.</summary>
    public static RectNode IconButton(Sprite icon, Tone tone = Tone.Normal) =>
        Stack(Icon(icon, Ink(tone))).Named(icon.Name).Square(Sizes.Control).Background(Surface(tone)).Clickable();

    /// <inheritdoc cref="IconButton(Sprite,Tone)"/>
    public static RectNode IconButton(out Button button, Sprite icon, Tone tone = Tone.Normal) =>
        IconButton(icon, tone).Capture(out button);

    /// <summary>Escape presses it too, while nothing covers it.</summary>
    public static RectNode BackButton() => IconButton(MaterialIconKind.ArrowLeft).Named("Back").PressedByEscape();

    /// <inheritdoc cref="BackButton"/>
    public static RectNode CloseButton() =>
        IconButton(MaterialIconKind.Close, Tone.Quiet).Named("Close").Square(Sizes.Chip).PressedByEscape();

    /// <summary>A few words in the accent colour that can be clicked.</summary>
    public static RectNode Link(Words words) =>
        Row(words.In(TextStyle.Small with { Font = Font.Medium, Color = Palette.Accent, Wraps = false }))
            .Named("Link").Padding(Space.Small).Background(Color.Clear, Radius.Small).Align(Alignment.Center).Clickable();

    /// <summary>An entry of a menu, with things for its right end such as a <see cref="Dot"/>.</summary>
    public static RectNode MenuButton(Words words, Sprite icon, params ReadOnlySpan<Node?> right) =>
        Item([Icon(icon, Palette.Muted), words.In(TextStyle.Strong), Spacer(), .. right]).Gap(20).Padding(28, 0).Clickable();

    /// <summary>The large accent entry at the head of a menu.</summary>
    public static RectNode HeroButton(Words title, Words subtitle, Sprite icon) =>
        Row(Lines(
                    title.In(TextStyle.Title with { Color = Palette.OnAccent }),
                    subtitle.In(TextStyle.Body with { Font = Font.Medium, Color = Palette.OnAccent })).Grow(),
                Icon(icon, Palette.OnAccent, Sizes.Control))
            .Padding(32, Space.Medium).MinHeight(136).Background(Palette.Accent, Radius.Panel).Clickable();

    private static Color Surface(Tone tone) => tone switch
    {
        Tone.Accent => Palette.Accent,
        Tone.Quiet => Color.Clear,
        Tone.Danger => Palette.Worse.WithAlpha(0.16f),
        _ => Palette.Control,
    };

    private static Color Ink(Tone tone) => tone switch
    {
        Tone.Accent => Palette.OnAccent,
        Tone.Quiet => Palette.Muted,
        Tone.Danger => Palette.Worse,
        _ => Palette.Text,
    };
}
