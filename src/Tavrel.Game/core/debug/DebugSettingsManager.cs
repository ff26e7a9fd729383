namespace Tavrel.Managers;

/// <summary>The input set-up for touch devices, which switches the mouse and keyboard off. On a desktop they must stay on.</summary>
public sealed class DebugSettingsManager;
