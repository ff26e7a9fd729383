namespace Tavrel.Models;

/// <summary>What the player is told about one of the server's refusals, and which form fields it concerns.</summary>
public sealed class BackendError : TitleDescriptionStandard
{
    public int Code { get; set; }

    /// <summary>The error id that the server's answers carry.</summary>
    public string ID { get; set; } = "";

    public ErrorTypeFlag Type { get; set; }

    public bool IsUsernameError => Type.HasFlag(ErrorTypeFlag.Username);
    public bool IsEmailError => Type.HasFlag(ErrorTypeFlag.Email);
    public bool IsPasswordError => Type.HasFlag(ErrorTypeFlag.Password);
    public bool IsPasswordReenterError => Type.HasFlag(ErrorTypeFlag.PasswordReenter);
}

[Flags]
public enum ErrorTypeFlag { None = 0, Username = 1, Email = 2, Password = 4, PasswordReenter = 8, Social = 16 }
