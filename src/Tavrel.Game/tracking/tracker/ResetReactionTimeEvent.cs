namespace Tavrel.PerformanceTracking;

/// <summary>Restarts the reaction-time clock.</summary>
public sealed class ResetReactionTimeEvent : EventArgs;
