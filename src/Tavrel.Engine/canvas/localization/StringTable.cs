using Newtonsoft.Json;

namespace Tavrel.Engine.UI;

/// <summary>A named set of texts, each under a key and in every locale that it has been translated to.</summary>
public sealed class StringTable(string name)
{
    private readonly Dictionary<string, Dictionary<string, string>> entries = [];

    public string Name { get; } = name;
    public IReadOnlyCollection<string> Keys => entries.Keys;

    public bool Contains(string key) => entries.ContainsKey(key);

    public string? Find(string key, Locale locale) => entries.GetValueOrDefault(key)?.GetValueOrDefault(locale.Code);

    /// <summary>
    /// Adds entries written as <c>{ "KEY": { "en": "...", "de": "..." } }</c>. A key that is already there keeps its texts.
    /// </summary>
    public void AddJson(string json)
    {
        foreach (var (key, texts) in JsonConvert.DeserializeObject<Dictionary<string, Dictionary<string, string>>>(json) ?? [])
            entries.TryAdd(key, texts);
    }
}
