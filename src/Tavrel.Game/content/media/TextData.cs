using Content.Localization.Runtime;

namespace Tavrel.Models;

/// <summary>A text that is looked up in the string tables, or else stands as it is written.</summary>
public sealed class TextData : ActiveData, IComparable<TextData>
{
    public TextData() { }

    public TextData(string table, string entry) => Localized = new(table, entry);

    public LocalizeStringReference Localized { get; set; } = new();
    public object?[] FormatArguments { get; set; } = [];
    public string? Text { get; set; }

    public static TextData Plain(string? text) => new() { Text = text };

    public bool IsValid() => !string.IsNullOrWhiteSpace(Text) || Localized.IsValid();

    public int CompareTo(TextData? other) => Ordering.Ordinal(ToString(), other?.ToString());

    public override string ToString() => (Localized.IsValid(), FormatArguments.Length) switch
    {
        (true, 0) => Localized.GetLocalizedString(),
        (true, _) => Localized.GetLocalizedString(FormatArguments),
        (false, 0) => Text ?? "",
        (false, _) => string.Format(Text ?? "", FormatArguments),
    };
}
