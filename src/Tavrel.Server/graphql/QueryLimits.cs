/*
 * Parses a query and refuses one that is too long, too deep or too wide, or that uses aliases or
 * introspection. Parse tests the length before the parser sees the text, then Check walks the
 * selections recursively and steps through fragment spreads into their definitions. The selection
 * count lives in the instance, which Parse makes anew for each text, so the limit holds for the
 * document as a whole.
 */
using GraphQLParser;
using GraphQLParser.AST;
using GraphQLParser.Exceptions;

namespace Tavrel.Server.Graph;

/// <summary>Keeps a query cheap, before anything else looks at it. Without aliases and introspection nothing can be asked twice.</summary>
internal sealed class QueryLimits
{
    private const int LongestText = 8 * 1024;
    private const int DeepestNesting = 10;
    private const int MostSelections = 300;

    private readonly GraphQLDocument document;
    private int selections;

    private QueryLimits(GraphQLDocument document) => this.document = document;

    public static GraphQLDocument Parse(string text)
    {
        if (text.Length > LongestText)
            throw TooComplex("is too long");

        try
        {
            var limits = new QueryLimits(Parser.Parse(text, new() { Ignore = IgnoreOptions.Comments }));
            foreach (var definition in limits.document.Definitions.OfType<GraphQLExecutableDefinition>())
                limits.Check(definition.SelectionSet, depth: 1);
            return limits.document;
        }
        catch (GraphQLMaxDepthExceededException)
        {
            throw TooComplex("is nested too deeply");
        }
        catch (GraphQLParserException error)
        {
            throw Refusal.Malformed($"The query has a syntax error: {error.Description}");
        }
    }

    private static Refusal TooComplex(string reason) => new("QUERY_TOO_COMPLEX", $"The query {reason}.");

    private void Check(GraphQLSelectionSet? set, int depth)
    {
        // A field without children at depth 10 calls this with depth 11 and a null set, which
        // passes. The test also ends the recursion for a fragment that spreads itself, since each
        // spread adds one to the depth.
        if (set is not null && depth > DeepestNesting)
            throw TooComplex("is nested too deeply");

        foreach (var selection in set?.Selections ?? [])
        {
            // A fragment's fields count again at each spread, and the spread counts too: six
            // spreads of a fragment with 50 plain fields make 6 * 51 = 306, which is over the
            // limit.
            if (++selections > MostSelections)
                throw TooComplex("selects too many fields");

            var children = selection switch
            {
                GraphQLField { Alias: not null } => throw Refusal.NotServed("aliases"),
                GraphQLField { Name.StringValue: "__schema" or "__type" } => throw Refusal.NotServed("introspection"),
                GraphQLFragmentSpread spread => document.FindFragmentDefinition(spread.FragmentName.Name.Value)?.SelectionSet,
                _ => (selection as IHasSelectionSetNode)?.SelectionSet,
            };
            Check(children, depth + 1);
        }
    }
}
