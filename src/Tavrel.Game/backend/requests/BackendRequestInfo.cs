using Brevalink;
using Newtonsoft.Json;
using Tavrel;

namespace Quillbrook.Backend;

/// <summary>A request, with what is to happen when it succeeds or fails.</summary>
public abstract class AbstractBackendRequestInfo
{
    public required BackendRequest request { get; init; }
    public BackendRequestErrorReaction errorReaction { get; init; }
    public string errorTextKey { get; init; } = "";

    /// <summary>Gives true when it has dealt with the failure, so that no popup is needed.</summary>
    public Func<string, BackendFailureType, bool>? OnFailure { get; init; }

    public virtual BackendFailureType FailureOf(HttpResult reply) => reply.IsSuccess ? BackendFailureType.None : BackendFailureType.HTTP;

    public abstract void Succeed(string body);
}

/// <summary>A request whose reply is JSON for <typeparamref name="T"/>.</summary>
public class BackendRequestInfo<T> : AbstractBackendRequestInfo
{
    public Action<T?>? OnSuccess { get; init; }

    public override void Succeed(string body) => OnSuccess?.Invoke(JsonConvert.DeserializeObject<T>(body));
}

/// <summary>A request that has also failed when its reply is a GraphQL envelope with errors.</summary>
public sealed class GraphQLRequestInfo<T> : BackendRequestInfo<Response<T>>
{
    public override BackendFailureType FailureOf(HttpResult reply)
    {
        if (BackendResponse.Read<Response<object>>(reply.Text)?.Errors is not [_, ..] errors)
            return base.FailureOf(reply);

        Logger.Error("Backend", string.Join('\n', errors.Select(error => error?.Message)));
        return BackendFailureType.GraphQL;
    }
}

/// <summary>A request has failed and waits to be sent again.</summary>
public sealed class RequestFailedEvent : EventArgs;

/// <summary>The failed requests are being sent again.</summary>
public sealed class RetryFailedRequestsEvent : EventArgs;
