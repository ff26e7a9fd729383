using Brevalink;
using Tavrel.Models;

namespace Tavrel.Network;

/// <summary>A login of any kind has completed, guest play included.</summary>
public sealed class LoggedInWithStoredAccountEvent : EventArgs;

/// <summary>The player has been logged out.</summary>
public sealed class LoggedOutEvent : EventArgs;

/// <summary>The current user's data were loaded, or dropped by a logout.</summary>
public sealed class UserDataUpdatedEvent : EventArgs;

/// <summary>The login at launch did not succeed.</summary>
public sealed class AppLaunchLoginFailEvent(string reason) : EventArgs
{
    public readonly string reason = reason;
}

/// <summary>The current user's data could not be fetched.</summary>
public sealed class LoadUserDataFailEvent(Error[] errors) : EventArgs
{
    public readonly Error[] errors = errors;
}

/// <summary>A login was refused.</summary>
public sealed class LoginFailEvent(BackendError reason) : EventArgs
{
    public readonly BackendError reason = reason;
}
