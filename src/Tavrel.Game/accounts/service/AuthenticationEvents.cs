namespace Tavrel.Content.Authentication.Events;

/// <summary>Asks the save service to delete the local save of the player who logged out.</summary>
public sealed class DeleteLocalSaveFileEvent : EventArgs;

/// <summary>The outcome of a password-recovery request.</summary>
public sealed class RecoveryEmailSentInfoEvent(bool success, string failReason) : EventArgs
{
    public bool Success => success;

    public string FailReason => failReason;
}
