namespace Tavrel.Server;

/// <summary>A request that the server will not carry out. Thrown inside a transaction, it undoes the transaction.</summary>
internal sealed class Refusal(string code, string message, int status = StatusCodes.Status400BadRequest) : Exception(message)
{
    public string Code => code;
    public int Status => status;

    public static Refusal Malformed(string message) => new("MALFORMED_REQUEST", message);

    public static Refusal NotFound(string message) => new("NOT_FOUND", message, StatusCodes.Status404NotFound);

    public static Refusal Unauthorized(string message) => new("UNAUTHORIZED", message, StatusCodes.Status401Unauthorized);

    public static Refusal NotServed(string what) => new("NOT_SERVED", $"This server does not offer {what}.");
}
