using Content.Localization.Runtime;

namespace Tavrel.UI;

public static partial class Kit
{
    /// <summary>The string of a localisation key. It follows the language.</summary>
    public static RectNode Text(string key, TextStyle? style = null) => Label(out LocalizedTextComponent _, style, key);

    /// <summary>Text that is the same in every language.</summary>
    public static RectNode Plain(string text, TextStyle? style = null) => Label(out Label _, style, text);

    /// <summary>
    /// Text that code fills in. The field's type picks the kind: a plain <c>Label</c>, a <see cref="LocalizedTextComponent"/>, or a
    /// component that drives a label on its node, such as <see cref="LocalizedLabel"/>.
    /// </summary>
    /// <param name="text">What it starts with: a key, unless the label is a plain one.</param>
    public static RectNode Label<T>(out T label, TextStyle? style = null, string text = "") where T : Component?, new()
    {
        label = new T();
        var node = new RectNode(text.Length > 0 ? text : "Label");
        var graphic = node.Add(label as Label ?? new Label());
        (style ?? TextStyle.Body).ApplyTo(graphic);
        if (label is not Engine.UI.Label)
            node.Add<Component>(label);

        if (text.Length == 0)
            return node;
        if (label is LocalizedLabel keyed)
            keyed.Key = text;
        else if (label is LocalizedTextLabel referring)
            referring.StringReference = LocalizedLabel.CreateLocalizedString(text) ?? new LocalizedString();
        else
            graphic.Text = text;
        return node;
    }

    /// <summary>One line that a player typed, such as a name: tags are not read, and a long one ends in an ellipsis.</summary>
    public static RectNode PlayerText(out Label label, TextStyle? style = null)
    {
        var node = Label(out label, style ?? TextStyle.Strong).MaxLines(1);
        label.RichText = false;
        return node;
    }

    /// <summary>A caption over a figure.</summary>
    public static RectNode Stat(Words caption, out Label value, TextStyle? style = null) =>
        Lines(caption.In(TextStyle.Caption).Centered(), Label(out value, style ?? TextStyle.Figure).Centered()).Gap(Space.Tiny);

    /// <summary>A few coloured capitals on a tinted pill: "New", "Sale", a rarity.</summary>
    public static RectNode Tag(Words words, Color? color = null) =>
        Row(words.In(TextStyle.Caption with { Color = color ?? Palette.Accent }))
            .Padding(Space.Small + Space.Tiny, Space.Tiny).Background((color ?? Palette.Accent).WithAlpha(0.16f), Radius.Round)
            .Align(Alignment.Left).PassThrough();

    /// <summary>The mark and the name of the game.</summary>
    public static RectNode Logo(float scale = 1) =>
        Row(Icon(Sprite.FromPath("Logo", LogoPath), Palette.Accent, 44 * scale),
                Plain("TAVREL", TextStyle.Title with { Size = 36 * scale, Spacing = 0.12f }))
            .Gap(Space.Medium * scale).Align(Alignment.Left);

    private const string LogoPath =
        "M12 2.6a9.4 9.4 0 1 1 0 18.8a9.4 9.4 0 1 1 0-18.8zM12 4.4a7.6 7.6 0 1 0 0 15.2a7.6 7.6 0 1 0 0-15.2z"
        + "M12 8a4 4 0 1 1 0 8a4 4 0 1 1 0-8zM11.1 0h1.8v3.4h-1.8zM11.1 20.6h1.8V24h-1.8zM0 11.1h3.4v1.8H0zM20.6 11.1H24v1.8h-3.4z";
}
