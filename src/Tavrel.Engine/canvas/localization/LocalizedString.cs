using Newtonsoft.Json;

namespace Tavrel.Engine.UI;

/// <summary>Points at one entry of a string table, and gives its text in whichever locale is selected when asked.</summary>
[JsonConverter(typeof(LocalizedStringConverter))]
public class LocalizedString(string? table, string? entry)
{
    public LocalizedString() : this(null, null) { }

    public string? TableReference { get; set; } = table;
    public string? TableEntryReference { get; set; } = entry;

    /// <summary>Fills the text's placeholders, unless the caller brings values of its own.</summary>
    public IList<object?>? Arguments { get; set; }

    public Locale? LocaleOverride { get; set; }

    public bool IsEmpty => string.IsNullOrEmpty(TableReference) || string.IsNullOrEmpty(TableEntryReference);

    public void SetReference(string? table, string? entry) => (TableReference, TableEntryReference) = (table, entry);

    public string GetLocalizedString() => Resolve(Arguments);

    public string GetLocalizedString(params object?[] arguments) => Resolve(arguments);

    public override string ToString() => $"{TableReference}/{TableEntryReference}";

    private string Resolve(IList<object?>? arguments) =>
        IsEmpty ? "" : Localization.GetString(TableReference!, TableEntryReference!, arguments, LocaleOverride);
}
