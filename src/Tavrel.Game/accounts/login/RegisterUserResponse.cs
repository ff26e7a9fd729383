namespace Tavrel.Auth;

/// <summary>The reply to a refused registration.</summary>
public sealed class RegisterUserResponse
{
    public RegisterUserError Error = new();

    public static RegisterUserResponse GenericServerError { get; } = new()
    {
        Error = new() { Code = UserResponse.GenericServerError.error.staticCode, Message = UserResponse.GenericServerError.error.message },
    };
}

/// <summary>Why a registration was refused.</summary>
public sealed class RegisterUserError
{
    public string Code = "";
    public string Message = "";
}
