using System.Globalization;
using GraphQL.Types;
using GraphQLParser.AST;

namespace Tavrel.Server.Graph;

/// <summary>A JSON object of the request, as the executor wants it, which remembers the text it came from.</summary>
internal sealed class InputObject : Dictionary<string, object?>
{
    public InputObject(JsonElement element)
    {
        Element = element;
        foreach (var member in element.EnumerateObject())
            this[member.Name] = Convert(member.Value);
    }

    public JsonElement Element { get; }

    private static object? Convert(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => new InputObject(value),
        JsonValueKind.Array => value.EnumerateArray().Select(Convert).ToList(),
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number => value.TryGetInt64(out var whole) ? (object)whole : value.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        _ => null,
    };
}

/// <summary>Any JSON object, passed through untouched.</summary>
internal sealed class JsonScalar : ScalarGraphType
{
    public JsonScalar() => Name = "JSON";

    public override object? ParseValue(object? value) => value switch
    {
        null => null,
        InputObject input => input.Element,
        _ => ThrowValueConversionError(value),
    };

    // Only a variable can bring an object, so the one literal that fits is null.
    public override bool CanParseLiteral(GraphQLValue value) => value is GraphQLNullValue;

    public override object? ParseLiteral(GraphQLValue value) => value is GraphQLNullValue ? null : ThrowLiteralConversionError(value);

    public override object? Serialize(object? value) =>
        value is null or JsonElement ? value : JsonSerializer.SerializeToElement(value, Routing.Json);
}

/// <summary>Takes any text, because the game's save stamp is not always a date; the server never reads an incoming one as a time.</summary>
internal sealed class DateTimeScalar : ScalarGraphType
{
    public DateTimeScalar() => Name = "DateTime";

    public override object? ParseValue(object? value) => value is null or string ? value : ThrowValueConversionError(value);

    public override bool CanParseLiteral(GraphQLValue value) => value is GraphQLStringValue or GraphQLNullValue;

    public override object? ParseLiteral(GraphQLValue value) => value switch
    {
        GraphQLStringValue text => (string)text.Value,
        GraphQLNullValue => null,
        _ => ThrowLiteralConversionError(value),
    };

    public override object? Serialize(object? value) =>
        value is DateTimeOffset time ? time.UtcDateTime.ToString("O", CultureInfo.InvariantCulture) : value;
}

/// <summary>Also takes the texts that stand for a number that is none, so that a skill without data does not cost a play.</summary>
internal sealed class FloatScalar : FloatGraphType
{
    public FloatScalar() => Name = "Float";

    public override object? ParseValue(object? value) => value is "NaN" or "Infinity" or "-Infinity" ? double.NaN : base.ParseValue(value);
}
