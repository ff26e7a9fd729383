using Newtonsoft.Json;
using Quillbrook.Achievements;
using Quillbrook.Badges;
using Quillbrook.ContentLocking;
using Tavrel.JsonCustomConverters;

namespace ConfigsSystem;

/// <summary>The shared serialiser settings. The first converter that handles a type wins.</summary>
public static class JsonConvertersProvider
{
    /// <summary>For named configurations, locally stored properties and deep copies.</summary>
    public static readonly JsonSerializerSettings readOptions = With(
        new ColorConverter(),
        new Vector2Converter(),
        new Vector3Converter(),
        new AchievementConverter(),
        new RewardCollectionConverter(),
        new BadgeSettingConverter(),
        new LockConditionConverter());

    /// <summary>The same, for an <see cref="Quillbrook.ConfigSystem.IStrictConfig"/>.</summary>
    public static readonly JsonSerializerSettings strictReadOptions =
        new(readOptions) { MissingMemberHandling = MissingMemberHandling.Error };

    /// <summary>For a file that holds the whole named cache.</summary>
    public static readonly JsonSerializerSettings cacheWriteConverters = With(
        new ColorConverter(),
        new INamedConfigConverter(),
        new Vector2Converter(),
        new Vector3Converter(),
        new AchievementConverter(),
        new RewardCollectionConverter(),
        new LockConditionConverter());

    /// <summary>Default settings with these converters, except that text which looks like a date stays text.</summary>
    public static JsonSerializerSettings With(params JsonConverter[] converters) =>
        new() { Converters = [.. converters], DateParseHandling = DateParseHandling.None };
}
