namespace Tavrel.UI;

/// <summary>
/// The words on a control, which styles them. Pass a localisation key, <c>Kit.Plain("60")</c> for words that are the same in every
/// language, or <c>Kit.Label(out field)</c> for words that code fills in.
/// </summary>
public readonly struct Words(RectNode node)
{
    public static implicit operator Words(string key) => new(Kit.Text(key));

    public static implicit operator Words(RectNode label) => new(label);

    internal RectNode In(TextStyle style)
    {
        if (node.Get<Label>() is { } label)
            style.ApplyTo(label);
        return node;
    }
}
