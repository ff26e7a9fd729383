using ConfigsSystem;
using Newtonsoft.Json;

namespace Tavrel.Common;

/// <summary>Deep copies by way of JSON: a copy carries exactly what the record's JSON form carries.</summary>
public static class Cloner
{
    public static T DeepClone<T>(this T source) =>
        JsonConvert.DeserializeObject<T>(
            JsonConvert.SerializeObject(source, JsonConvertersProvider.readOptions), JsonConvertersProvider.readOptions)!;
}
