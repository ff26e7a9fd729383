using Newtonsoft.Json;
using Tavrel.Models.Bulletin;

namespace Tavrel.Content.BulletinBoard;

/// <summary>Where a bulletin's button leads. Only the shop and an address are acted on.</summary>
public enum BulletinDeeplinkOption { None, Shop, Training, Playlist, URL }

/// <summary>How often a bulletin is shown: never, so many times, or always.</summary>
public enum BulletinDisplayStrategy { None, MaxViewCount, Always }

/// <summary>An announcement as the server schedules it.</summary>
public sealed class Bulletin
{
    [JsonProperty("bulletin_id")] public string ID = "";
    [JsonProperty("start_date")] public DateTime startDate;
    [JsonProperty("end_date")] public DateTime endDate;
    [JsonProperty("cta")] public BulletinCTA cta = null!;
    [JsonProperty("display_condition")] public BulletinDisplayCondition displayCondition = null!;

    /// <summary>What it shows; set by the service.</summary>
    [JsonIgnore] public BulletinData data = null!;
}

/// <summary>A bulletin's call to action.</summary>
public sealed class BulletinCTA
{
    [JsonProperty("deeplink")] public BulletinDeeplinkOption deeplink;

    /// <summary>An item's id, or a web address.</summary>
    [JsonProperty("value")] public string? deeplinkID;
}

/// <summary>The limits on showing a bulletin.</summary>
public sealed class BulletinDisplayCondition
{
    [JsonProperty("strategy")] public BulletinDisplayStrategy displayStrategy;
    [JsonProperty("value")] public int maxViewCount = 1;
    [JsonProperty("min_display_interval")] public int minimumDisplayIntervalInSeconds = 900;
}

/// <summary>How often, and when last, this device has shown a bulletin.</summary>
public sealed class BulletinHistory
{
    public int ViewCount { get; set; }
    public DateTime LastSeen { get; set; }
}
