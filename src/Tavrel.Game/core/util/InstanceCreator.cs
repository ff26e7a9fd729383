namespace Tavrel.Common;

/// <summary>Creates one of the game's classes from a name held in configuration.</summary>
public static class InstanceCreator
{
    /// <summary>Null when the class is not a <typeparamref name="T"/>; a name that matches no class throws.</summary>
    public static T? CreateInstance<T>(string @namespace, string className, params object?[] arguments) where T : class
    {
        var type = typeof(InstanceCreator).Assembly.GetType($"{@namespace}.{className}", throwOnError: true)!;
        return type.IsAssignableTo(typeof(T)) ? (T?)Activator.CreateInstance(type, arguments) : null;
    }
}
