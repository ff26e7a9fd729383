/*
 * Yields the text to show through ToString, from the string tables if Localized is set and
 * otherwise from Text, filling in FormatArguments if there are some.
 */
using Content.Localization.Runtime;

namespace Tavrel.Models;

/// <summary>A text that is looked up in the string tables, or else stands as it is written.</summary>
public sealed class TextData : ActiveData, IComparable<TextData>, IShorthand
{
    public TextData() { }

    public TextData(string table, string entry) => Localized = new(table, entry);

    public LocalizeStringReference Localized { get; set; } = new();
    public object?[] FormatArguments { get; set; } = [];
    public string? Text { get; set; }

    public static TextData Plain(string? text) => new() { Text = text };

    public bool IsValid() => !string.IsNullOrWhiteSpace(Text) || !Localized.IsEmpty;

    /// <summary>
    /// Sorts by the resolved text, not by table or entry name.
    /// </summary>
    public int CompareTo(TextData? other) => Ordering.Ordinal(ToString(), other?.ToString());

    /// <summary>
    /// Plain "{0} of {1}" with arguments 3 and 5 gives "3 of 5". Without arguments Text is returned
    /// untouched, so braces in it are harmless.
    /// </summary>
    public override string ToString() => (Localized.IsEmpty, FormatArguments.Length) switch
    {
        (false, 0) => Localized.GetLocalizedString(),
        (false, _) => Localized.GetLocalizedString(FormatArguments),
        (true, 0) => Text ?? "",
        (true, _) => string.Format(Text ?? "", FormatArguments),
    };

    /// <summary>"Table/ENTRY".</summary>
    void IShorthand.Read(string text) =>
        Localized = text.Split('/') is [var table, var entry]
            ? new(table, entry)
            : throw new FormatException($"\"{text}\" names no string.");
}
