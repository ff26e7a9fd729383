using System.Diagnostics.CodeAnalysis;

namespace Tavrel.PlayerServices;

/// <summary>The answer of a player service: a value or an error, never both.</summary>
public sealed record ServiceResult<T>(T? Value, ServiceError? Error)
    where T : class
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool IsSuccess => Error is null;
}

/// <summary>Why a call failed.</summary>
public sealed record ServiceError(string Operation, string Code, string Message, IReadOnlyList<string> Details)
{
    public const string ConnectionFailed = "CONNECTION_FAILED";
    public const string UnreadableReply = "UNREADABLE_REPLY";

    /// <summary>The server's code for a purchase that the balance does not cover.</summary>
    public const string InsufficientFunds = "INSUFFICIENT_FUNDS";

    /// <summary>Never empty: callers take an empty error text for success.</summary>
    public string GenerateErrorReport() => string.Join('\n', [$"{Operation}: {Message}", .. Details]);
}
