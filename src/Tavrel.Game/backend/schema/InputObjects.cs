using System.Reflection;

namespace Tavrel.GraphQL;

/// <summary>Marks an input field that the schema declares non-null. Nothing enforces it but the server.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SchemaRequiredAttribute : Attribute;

/// <summary>Turns an input class into the bag of properties that a request needs: those that are set, and the required ones.</summary>
internal static class InputObjects
{
    public static IDictionary<string, object?> Of(object input)
    {
        var bag = new OrderedDictionary<string, object?>();
        foreach (var property in input.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = property.GetValue(input);
            var unset = property.PropertyType.IsValueType ? Activator.CreateInstance(property.PropertyType) : null;
            if (!Equals(value, unset) || property.IsDefined(typeof(SchemaRequiredAttribute)))
                bag[property.Name] = value;
        }

        return bag;
    }
}
