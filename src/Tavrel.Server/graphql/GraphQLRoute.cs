using GraphQL;
using GraphQL.Execution;
using GraphQL.SystemTextJson;
using GraphQLParser;
using GraphQLParser.AST;
using Tavrel.Server.Accounts;

namespace Tavrel.Server.Graph;

/// <summary>POST /graphql. Every operation needs a token, and every answer is a GraphQL envelope.</summary>
internal sealed class GraphQLRoute(Services services)
{
    // The largest request is a save record, which comes to about one megabyte.
    private const int BodyLimit = 4 * 1024 * 1024;

    private static readonly DocumentExecuter Executer = new();
    private static readonly JsonSerializerOptions ResultJson = new(Routing.Json)
    {
        Converters = { new ExecutionResultJsonConverter(), new ExecutionErrorJsonConverter(new ErrorInfoProvider()) },
    };

    /// <summary>Builds the schema in the background, so that the game's first query need not wait for it.</summary>
    public static void WarmUp(ServerOptions options) => _ = BackendSchema.Load(options.AssetsFolder);

    public void Map(IEndpointRouteBuilder routes) => routes.MapPost("/graphql", Routing.Answer(Execute, Envelope));

    private static (int, object) Envelope(Refusal refusal) =>
        (refusal.Status, new { errors = new[] { new { refusal.Message, extensions = new { refusal.Code } } } });

    private static Inputs ReadVariables(JsonElement variables)
    {
        try
        {
            return variables.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null ? Inputs.Empty : new(new InputObject(variables));
        }
        catch (InvalidOperationException)
        {
            throw Refusal.Malformed("The variables must be a JSON object of well-formed texts.");
        }
    }

    private async Task<object?> Execute(HttpContext context)
    {
        var caller = await services.Authenticate(context, Accounts.TokenKind.Access);
        var request = await context.ReadJson<Request>(BodyLimit);
        var document = QueryLimits.Parse(request.Query);
        var operation = document.OperationWithName(request.OperationName)
            ?? throw new Refusal("UNKNOWN_OPERATION", "The query holds no operation of that name.");

        var result = await Executer.ExecuteAsync(new ExecutionOptions
        {
            Schema = await BackendSchema.Load(services.Options.AssetsFolder),
            Query = request.Query,
            Document = document,
            OperationName = request.OperationName,
            Variables = ReadVariables(request.Variables),
            Root = operation.Operation == OperationType.Mutation ? new Mutations(services, caller) : new Queries(services, caller),
            CancellationToken = context.RequestAborted,
            UnhandledExceptionDelegate = Report,
        });
        return JsonSerializer.SerializeToElement(result, ResultJson);
    }

    private Task Report(UnhandledExceptionContext fault)
    {
        services.Options.LogError($"GraphQL field {fault.FieldContext?.FieldDefinition.Name} failed: {fault.Exception}");
        fault.Exception = new ExecutionError("The server failed to carry out the request.") { Code = "GENERAL_ERROR" };
        return Task.CompletedTask;
    }

    private sealed record Request(string Query, string? OperationName = null, JsonElement Variables = default);
}
