/*
 * Reading happens in two steps. Split parses a file into one Data per asset, with its class
 * resolved and the reserved members removed, so that the index knows keys and types without making
 * anything. Read later creates the object and fills it through the shared Serializer. There
 * FieldContracts maps members to fields, and ShorthandConverter handles texts, short arrays and
 * nested objects, calling the Serializer again for nested members and Assets.Find for keys of
 * other assets. Bad content surfaces as an exception, which the caller in Assets logs.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Tavrel.Engine;

/// <summary>Reads the files that <see cref="DataAsset"/> describes. They ship with the game, so they may name classes.</summary>
internal static class DataAssetReader
{
    private const string ClassMember = "$class";

    /// <summary>
    /// A member that matches no field is an error, so a misspelt name is reported instead of
    /// ignored. Names such as "$type" get no special meaning from the library.
    /// </summary>
    private static readonly JsonSerializer Serializer = new()
    {
        ContractResolver = new FieldContracts(),
        Converters = { new ShorthandConverter() },
        MissingMemberHandling = MissingMemberHandling.Error,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
    };

    // The runtime loads an assembly only when its code is first needed, and the game's may not have been yet.
    private static readonly Lazy<ILookup<string, Type>> ClassesByName = new(() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(UsesEngine)
        .SelectMany(assembly => assembly.GetReferencedAssemblies().Where(IsOurs).Select(Assembly.Load).Where(UsesEngine).Append(assembly))
        .Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsClass: true, IsAbstract: false })
        .ToLookup(type => type.Name));

    public static List<Data> Split(string fileKey, string text)
    {
        // Text that looks like a date must stay a string, because the converter recognises
        // shorthand only by string values.
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var file = JObject.Load(reader);
        // Taking "$assets" out leaves just the common defaults in the object.
        if (Take(file, "$assets") is not JObject group)
            return [Describe((string?)Take(file, "$key") ?? fileKey, file)];
        // The list is built in full before it is returned, so one asset with an unknown class
        // rejects the whole file.
        return [.. group.Properties().Select(member =>
        {
            // Merge changes its target, so each asset needs its own copy of the defaults.
            var members = (JObject)file.DeepClone();
            // An asset's array replaces the default one instead of being appended, and nested
            // objects merge member by member. A null does not override a default that has a value.
            members.Merge(member.Value, new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
            // The member's name is the whole key; the file's path plays no part in it.
            return Describe(member.Name, members);
        })];
    }

    public static object Read(Data data, Action<object> announce)
    {
        // Needs a constructor without parameters, of any access; optional parameters will not do
        // here, unlike in Create.
        var asset = Activator.CreateInstance(data.Type, nonPublic: true)!;
        // Must come before filling: if A refers to B and B back to A, the lookup from B then finds
        // the unfinished A instead of nothing.
        announce(asset);
        Serializer.Populate(data.Members.CreateReader(), asset);
        return asset;
    }

    private static bool IsOurs(AssemblyName assembly) => assembly.Name?.StartsWith("Tavrel.", StringComparison.Ordinal) == true;

    /// <summary>
    /// An assembly does not reference itself, so the engine's own classes are not among those a
    /// file can name.
    /// </summary>
    private static bool UsesEngine(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Any(used => used.Name == typeof(DataAsset).Assembly.GetName().Name);

    private static Data Describe(string key, JObject members) => new(
        key,
        FindClass((string?)Take(members, ClassMember) ?? "", typeof(DataAsset)),
        Take(members, "$labels")?.ToObject<string[]>() ?? [],
        members);

    /// <summary>
    /// Removes the member as it reads it, since a reserved name left behind would fail as an
    /// unknown field. Null if absent.
    /// </summary>
    private static JToken? Take(JObject members, string name)
    {
        var value = members[name];
        members.Remove(name);
        return value;
    }

    /// <summary>The name needs only as much of its namespace as makes it unambiguous.</summary>
    private static Type FindClass(string name, Type baseType)
    {
        // Looks up the last part, then compares whole name parts thanks to the leading dot:
        // "Shop.Item" fits Tavrel.Shop.Item but not Tavrel.WorkShop.Item.
        var matches = ClassesByName.Value[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => baseType.IsAssignableFrom(type)
                && $".{type.Namespace}.{type.Name}".EndsWith($".{name}", StringComparison.Ordinal))
            .ToList();
        return matches is [var only] ? only : throw new JsonException($"{matches.Count} kinds of {baseType.Name} are named \"{name}\".");
    }

    public sealed record Data(string Key, Type Type, string[] Labels, JObject Members);

    /// <summary>Sees an object as its fields, of any access, with an auto-property under its own name.</summary>
    private sealed class FieldContracts : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization serialization)
        {
            const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            List<FieldInfo> fields = [];
            // Reflection does not return a base class's private fields for the derived type, so
            // each level is asked in turn. The most derived comes first and wins when names
            // collide.
            for (var level = type; level is not null; level = level.BaseType)
                fields.AddRange(level.GetFields(Own));
            return [.. fields.Select(Describe).DistinctBy(property => property.PropertyName)];
        }

        /// <summary>
        /// The backing field of an auto-property is named like &lt;Icon&gt;k__BackingField, from
        /// which "Icon" is cut. Collections are replaced, so a field that starts as [1, 2] and
        /// reads [3] ends as [3].
        /// </summary>
        private static JsonProperty Describe(FieldInfo field) => new()
        {
            PropertyName = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name,
            PropertyType = field.FieldType,
            DeclaringType = field.DeclaringType,
            ValueProvider = new ReflectionValueProvider(field),
            ObjectCreationHandling = typeof(IEnumerable).IsAssignableFrom(field.FieldType) ? ObjectCreationHandling.Replace : null,
            Readable = true,
            Writable = true,
        };
    }

    /// <summary>Keys, colours, vectors, and objects that name their class.</summary>
    private sealed class ShorthandConverter : JsonConverter
    {
        public override bool CanWrite => false;

        /// <summary>
        /// Lists, strings, numbers and enums are left to the library, but the elements of a list
        /// come through here if their type qualifies.
        /// </summary>
        public override bool CanConvert(Type type) =>
            (Nullable.GetUnderlyingType(type) ?? type) is var plain
            && (plain == typeof(Color) || plain == typeof(Vector2) || plain == typeof(Vector3))
            || (!type.IsValueType && !typeof(IEnumerable).IsAssignableFrom(type) && type.Namespace?.StartsWith("System") != true);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            JToken.Load(reader) switch
            {
                { Type: JTokenType.Null } => null,
                JValue { Value: string text } => FromText(text, Nullable.GetUnderlyingType(type) ?? type),
                JArray { Count: 2 } xy when type.IsValueType => new Vector2((float)xy[0], (float)xy[1]),
                JArray { Count: 3 } xyz when type.IsValueType => new Vector3((float)xyz[0], (float)xyz[1], (float)xyz[2]),
                JObject members when !type.IsValueType => FromMembers(members, type, existing),
                var other => throw new JsonException($"{other.ToString(Formatting.None)} at {reader.Path} is no {type.Name}."),
            };

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

        private static object FromText(string text, Type type)
        {
            // Only stores the key. Nothing is loaded or checked, so a wrong key goes unnoticed
            // until it is used.
            if (type.IsAssignableTo(typeof(AssetReference)))
                return Activator.CreateInstance(type, text)!;
            if (type.IsAssignableTo(typeof(IShorthand)))
            {
                var record = (IShorthand)Create(type);
                record.Read(text);
                return record;
            }
            if (type == typeof(Color))
                return Color.TryParse(text, out var color) ? color : throw new JsonException($"\"{text}\" is no colour.");
            // Loads the other asset right now, and a missing one makes the asset that refers to it
            // fail as well.
            return Assets.Find(text, type) ?? throw new JsonException($"There is no {type.Name} \"{text}\".");
        }

        private static object FromMembers(JObject members, Type type, object? existing)
        {
            // Without a named class, an object already in the field is filled further and keeps
            // its defaults. An asset there may be shared, so a new one is made instead of changing
            // it.
            var instance = (string?)Take(members, ClassMember) is { } name ? Create(FindClass(name, type))
                : existing is null or IAsset ? Create(type) : existing;
            // Populate does not ask a converter about the object it is given, so this does not
            // recurse endlessly. OnLoaded is called here because an inline asset has no index
            // entry to do it.
            Serializer.Populate(members.CreateReader(), instance);
            (instance as DataAsset)?.OnLoaded();
            return instance;
        }

        // A constructor whose parameters all have defaults serves as well as one without any.
        private static object Create(Type type)
        {
            // Skips a record's copy constructor and prefers the fewest parameters without a
            // default. Those still get null, which reflection turns into zero for a number.
            var constructor = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(each => each.GetParameters() is not [var copied] || copied.ParameterType != type)
                .MinBy(each => each.GetParameters().Count(parameter => !parameter.HasDefaultValue));
            return type.IsAbstract || constructor is null
                ? throw new JsonException($"A {type.Name} needs a \"{ClassMember}\".")
                : constructor.Invoke([.. constructor.GetParameters().Select(each => each.HasDefaultValue ? each.DefaultValue : null)]);
        }
    }
}
