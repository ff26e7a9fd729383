using System.Text.RegularExpressions;

namespace Brevalink;

/// <summary>The three kinds of GraphQL operation.</summary>
public enum OperationType
{
    Query,
    Mutation,
    Subscription,
}

/// <summary>The operations of one .graphql file.</summary>
public sealed class GraphQLFile
{
    private static readonly Regex Definition = new(@"(?ms)^(?<kind>query|mutation|subscription|fragment) (?<name>\w+).*?^}");
    private static readonly Regex Spread = new(@"\.\.\.(\w+)");

    public List<Query> Queries { get; } = [];

    /// <summary>Each definition must open at the start of a line and close with a brace at the start of another.</summary>
    public static GraphQLFile Parse(string fileName, string text)
    {
        var definitions = Definition.Matches(text);
        var fragments = definitions.Where(IsFragment).ToDictionary(match => match.Groups["name"].Value, match => match.Value);
        var file = new GraphQLFile();
        foreach (var operation in definitions.Where(match => !IsFragment(match)))
        {
            var type = Enum.Parse<OperationType>(operation.Groups["kind"].Value, ignoreCase: true);
            var source = string.Join('\n', WithFragments(operation.Value).Distinct());
            file.Queries.Add(new(fileName, operation.Groups["name"].Value, type, source));
        }

        return file;

        static bool IsFragment(Match match) => match.Groups["kind"].Value == "fragment";

        IEnumerable<string> WithFragments(string source) =>
            Spread.Matches(source).SelectMany(spread => WithFragments(fragments[spread.Groups[1].Value])).Prepend(source);
    }

    /// <summary>One operation, with the whole document that is sent for it.</summary>
    public sealed record Query(string FileName, string OperationName, OperationType OperationType, string Source);
}
