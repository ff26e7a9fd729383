using SmartFormat;
using SmartFormat.Core.Settings;
using SmartFormat.Extensions;

namespace Tavrel.Engine.UI;

/// <summary>The selected language and the string tables, which are read from <c>assets/strings/Table.feature.json</c>.</summary>
public static class Localization
{
    /// <summary>Stands for the table of a key that none holds.</summary>
    internal const string UnknownTable = "?";

    private static readonly Lazy<SmartFormatter> Formatter = new(CreateFormatter);
    private static List<StringTable>? tables;
    private static Locale selectedLocale = Locale.English;

    static Localization() => StaticState.OnReset(() =>
        (tables, selectedLocale, UseFallback, SelectedLocaleChanged, Missed) = (null, ProjectLocale, true, null, null));

    public static event Action<Locale>? SelectedLocaleChanged;

    /// <summary>Raised with a key that was asked for and has no text in the locale, for checks of the content.</summary>
    public static event Action<string>? Missed;

    public static IReadOnlyList<Locale> AvailableLocales { get; } = [Locale.English, Locale.German];

    /// <summary>The language that the texts are written in first.</summary>
    public static Locale ProjectLocale => Locale.English;

    /// <summary>Whether a text that has not been translated is taken from the <see cref="ProjectLocale"/>.</summary>
    public static bool UseFallback { get; set; } = true;

    public static Locale SelectedLocale
    {
        get => selectedLocale;
        set
        {
            if (value == selectedLocale)
                return;
            selectedLocale = value;
            foreach (var listener in Delegate.EnumerateInvocationList(SelectedLocaleChanged))
                Log.Guard(() => listener(value));
        }
    }

    /// <summary>In the order of their names.</summary>
    public static IReadOnlyList<StringTable> Tables => LoadedTables;

    private static List<StringTable> LoadedTables => tables ??= ReadTables();

    public static Locale? FindLocale(string? code) => code is null ? null : AvailableLocales.FirstOrDefault(locale => locale.Code == code);

    /// <summary>The first table that holds the key.</summary>
    public static StringTable? FindTable(string key)
    {
        foreach (var table in LoadedTables)
        {
            if (table.Contains(key))
                return table;
        }

        return null;
    }

    /// <summary>The table of that name, which is added after the others if there is none.</summary>
    public static StringTable GetTable(string name) => GetOrAdd(LoadedTables, name);

    /// <summary>
    /// The entry's text, filled with the arguments. A key that the table lacks is sought in the others; a missing one is "[key]".
    /// </summary>
    public static string GetString(string tableName, string key, IList<object?>? arguments = null, Locale? locale = null)
    {
        locale ??= selectedLocale;
        var table = FindTable(tableName, key) ?? FindTable(key);
        if (table?.Find(key, locale) is not { } text)
        {
            ReportMissing(key);
            text = (UseFallback ? table?.Find(key, ProjectLocale) : null) ?? $"[{key}]";
        }

        return Format(text, arguments, locale);
    }

    /// <summary>Fills placeholders: "{0}", "{0:N0}", "{0:plural:hit|hits}", or "{name}" from a dictionary among the arguments.</summary>
    public static string Format(string text, IList<object?>? arguments, Locale? locale = null)
    {
        if (arguments is not { Count: > 0 })
            return text;

        object?[] values = [.. arguments.Select(value => value is LocalizedString nested ? nested.GetLocalizedString() : value)];
        return Formatter.Value.Format((locale ?? selectedLocale).Culture, text, values);
    }

    public static void ReportMissing(string key)
    {
        Log.Warning($"Could not find localization key: {key}");
        Missed?.Invoke(key);
    }

    private static StringTable? FindTable(string name, string key)
    {
        foreach (var table in LoadedTables)
        {
            if (table.Name == name && table.Contains(key))
                return table;
        }

        return null;
    }

    private static StringTable GetOrAdd(List<StringTable> known, string name)
    {
        if (known.Find(table => table.Name == name) is not { } table)
            known.Add(table = new StringTable(name));
        return table;
    }

    private static List<StringTable> ReadTables()
    {
        List<StringTable> read = [];
        foreach (var file in Assets.LoadDirectory<TextAsset>("strings"))
        {
            try
            {
                GetOrAdd(read, file.Name.Split('.')[0]).AddJson(file.Text);
            }
            catch (Newtonsoft.Json.JsonException fault)
            {
                Log.Error($"The string file {file.Name} is broken: {fault.Message}");
            }
        }

        return read;
    }

    // A placeholder without a value stays as it is, and a backslash is left for whoever shows the text.
    private static SmartFormatter CreateFormatter() =>
        new SmartFormatter(new SmartSettings
        {
            Formatter = { ErrorAction = FormatErrorAction.MaintainTokens },
            Parser = { ErrorAction = ParseErrorAction.MaintainTokens, ConvertCharacterStringLiterals = false },
        })
            .AddExtensions(new DictionarySource(), new DefaultSource())
            .AddExtensions(new PluralLocalizationFormatter { CanAutoDetect = false }, new DefaultFormatter());
}
