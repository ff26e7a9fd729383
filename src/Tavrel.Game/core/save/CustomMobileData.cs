using Newtonsoft.Json;

namespace Tavrel.SaveSystem;

/// <summary>The save record on its way to or from the server, with the server's stamp.</summary>
public sealed class CustomMobileData
{
    public string? updatedAt { get; set; }

    [JsonConverter(typeof(SaveFormat.Converter))]
    public SaveData? data { get; set; }
}

/// <summary>The answer to the query for the record.</summary>
public sealed class CustomQuery
{
    public CustomMobileData? getMobileData { get; set; }
}

/// <summary>The answer to a post of the record.</summary>
public sealed class CustomMutation
{
    public CustomMobileData? saveMobileData { get; set; }
}
