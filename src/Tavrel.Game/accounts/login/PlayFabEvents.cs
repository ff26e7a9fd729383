namespace Tavrel.Content.PlayFab.Events;

/// <summary>The player service has a session.</summary>
public sealed class LoggedInToPlayFabEvent : EventArgs;

/// <summary>The player service's session has ended.</summary>
public sealed class LoggedOutFromPlayFabEvent : EventArgs;
