namespace Tavrel.Auth;

/// <summary>The account server's reply about a user.</summary>
public sealed class UserResponse
{
    public UserData? data;
    public UserResponseError error = new();

    public static UserResponse GenericServerError { get; } = new()
    {
        error = new()
        {
            code = -1,
            staticCode = "GENERIC_SERVER_ERROR",
            message = "Servers are currently down, please try again later. If it persists contact support.",
        },
    };

    /// <summary>The user; none when the reply names nobody.</summary>
    public UserData? Data => string.IsNullOrWhiteSpace(data?.id) ? null : data;

    public UserResponseError Error => error;

    public bool Failed => error.IsValid() || !string.IsNullOrWhiteSpace(error.message);

    public override string ToString() => $"UserResponse:\nData:\n{data}\nError:\n{error}";
}

/// <summary>Why the account server refused a request about a user; all defaults when it did not.</summary>
public sealed class UserResponseError
{
    public int code;
    public string staticCode = "";
    public string message = "";

    public int Code => code;
    public string StaticCode => staticCode;
    public string Message => message;

    /// <summary>Whether an error is present.</summary>
    public bool IsValid() => code != 0 && !string.IsNullOrEmpty(staticCode);

    public override string ToString() => $"Code: {code}\nStaticCode: {staticCode}\nMessage: {message}";
}
