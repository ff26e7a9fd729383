using System.Collections.Concurrent;
using System.Reflection;
using GraphQL;
using GraphQL.Conversion;
using GraphQL.Resolvers;
using GraphQL.Types;

namespace Tavrel.Server.Graph;

/// <summary>The executable form of schema.graphql. It holds no state, so all servers of a process share it.</summary>
internal static class BackendSchema
{
    private static readonly ConcurrentDictionary<string, Lazy<Task<ISchema>>> Loaded = new();

    public static Task<ISchema> Load(string assetsFolder) =>
        Loaded.GetOrAdd(Path.Combine(assetsFolder, "schema.graphql"), path => new(() => Task.Run(() => Build(path)))).Value;

    /// <summary>An argument of the field, read into a record of ours by member name.</summary>
    public static T Argument<T>(this IResolveFieldContext field, string name) =>
        JsonSerializer.SerializeToElement(field.Arguments?[name].Value, Routing.Json).Deserialize<T>(Routing.Json)!;

    private static ISchema Build(string path)
    {
        var schema = Schema.For(File.ReadAllText(path));
        schema.NameConverter = DefaultNameConverter.Instance;
        schema.RegisterTypes(new JsonScalar(), new DateTimeScalar(), new FloatScalar(), new LongGraphType());
        schema.Initialize();

        var resolver = new MemberResolver();
        foreach (var type in schema.AllTypes.OfType<IObjectGraphType>().Where(type => !type.Name.StartsWith("__")))
        {
            foreach (var field in type.Fields)
                field.Resolver = resolver;
        }

        return schema;
    }

    /// <summary>Answers a field from the source's property or method of that name, and refuses it when there is neither.</summary>
    private sealed class MemberResolver : IFieldResolver
    {
        private const BindingFlags Flags =
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly | BindingFlags.IgnoreCase;

        private readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo?> members = new();

        public ValueTask<object?> ResolveAsync(IResolveFieldContext context)
        {
            var name = context.FieldDefinition.Name;
            var member = members.GetOrAdd(
                (context.Source!.GetType(), name),
                key => key.Type.GetProperty(key.Name, Flags)?.GetMethod ?? key.Type.GetMethod(key.Name, Flags));
            object[] arguments = member is { IsSpecialName: true } ? [] : [context];
            try
            {
                return member is null
                    ? throw Refusal.NotServed($"{context.ParentType.Name}.{name}")
                    : new(member.Invoke(context.Source, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
            catch (Refusal refusal)
            {
                throw new ExecutionError(refusal.Message) { Code = refusal.Code };
            }
        }
    }
}
