/*
 * Turns the settings record into JSON and back, with one set of serializer options so that both
 * directions agree on names. The serializer calls Shape when it first builds its view of a type,
 * and Shape decides which members are stored, under which keys and through which setters. Before a
 * class instance is filled, Clear empties it, so the initial values of the sections do not show
 * through where a key is absent.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavrel.PlayerSettings;

/// <summary>The settings file's JSON. A key that the text lacks reads as zero, not as the setting's default.</summary>
internal static class SettingsJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Shape } },
    };

    public static string Write(PlatformPlayerSettingsData record) => JsonSerializer.Serialize(record, Options);

    public static PlatformPlayerSettingsData Read(string json) =>
        JsonSerializer.Deserialize<PlatformPlayerSettingsData>(json, Options) ?? throw new JsonException("The text holds no record.");

    private static void Shape(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        // A type with at least one marked member stores only the marked ones, so
        // CrosshairSettingsData leaves out CurrentCrosshairString. A type with none, such as
        // Cosmetic, stores whatever can be set.
        var hasSettings = type.Properties.Any(member => SettingOf(member) is not null);
        // The loop removes members from the list, so it walks a copy.
        foreach (var member in type.Properties.ToArray())
        {
            var setting = SettingOf(member);
            if (type.Type == typeof(Color) || type.Type == typeof(Vector2))
                ShapeChannel(type, member);
            else if (member.Set is not { } set || (hasSettings && setting is null))
                type.Properties.Remove(member);
            else
                ShapeMember(member, setting, set);
        }

        if (!type.Type.IsValueType)
            type.OnDeserializing = record => Clear(record, type);
    }

    /// <summary>Colours and vectors are written as their one-letter members, in lower case.</summary>
    private static void ShapeChannel(JsonTypeInfo type, JsonPropertyInfo member)
    {
        if (member.Name.Length == 1)
            member.Name = member.Name.ToLowerInvariant();
        else
            type.Properties.Remove(member);
    }

    private static void ShapeMember(JsonPropertyInfo member, SettingAttribute? setting, Action<object, object?> set)
    {
        member.Name = setting?.Key ?? member.Name;
        // A null in the text and the null that Clear passes both end up here as the zero of the
        // member's type.
        member.Set = (record, value) => set(record, value ?? Zero(member.PropertyType));
        if (setting is { WrittenEmpty: true })
            member.Get = _ => "";
    }

    /// <summary>
    /// A class becomes a new instance whose own members are cleared in turn, so it needs a
    /// parameterless constructor.
    /// </summary>
    private static object Zero(Type type) =>
        type == typeof(string) ? ""
        : type.IsValueType ? Activator.CreateInstance(type)!
        : Clear(Activator.CreateInstance(type)!, Options.GetTypeInfo(type));

    private static object Clear(object record, JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.Set?.Invoke(record, null);
        return record;
    }

    private static SettingAttribute? SettingOf(JsonPropertyInfo member) =>
        (member.AttributeProvider as MemberInfo)?.GetCustomAttribute<SettingAttribute>();
}
