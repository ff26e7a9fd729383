using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tavrel.Extensions;

/// <summary>Copies an object's JSON members into a dictionary. A key that is already there is an error.</summary>
public static class DictionaryExtensions
{
    public static void CopyAll<T>(this T source, IDictionary<string, object?> target)
    {
        foreach (var (key, value) in MembersOf(source))
            target.Add(key, value);
    }

    public static void CopyAll<T>(this T source, JObject target)
    {
        foreach (var (key, value) in MembersOf(source))
            target.Add(key, value?.ToString());
    }

    private static Dictionary<string, object?> MembersOf(object? source) =>
        JsonConvert.DeserializeObject<Dictionary<string, object?>>(JsonConvert.SerializeObject(source)) ?? [];
}

/// <summary>Turns an untyped table into a typed one.</summary>
public static class HashtableExtensions
{
    public static Dictionary<TKey, TValue> LoadDictionary<TKey, TValue>(this Hashtable table) where TKey : notnull =>
        table.Cast<DictionaryEntry>().ToDictionary(entry => (TKey)entry.Key, entry => (TValue)entry.Value!);
}
