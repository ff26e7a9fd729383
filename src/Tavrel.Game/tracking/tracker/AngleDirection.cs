namespace Tavrel.PerformanceTracking;

/// <summary>A direction on the screen, and the index of its bin.</summary>
public enum AngleDirection { UpRight, DownRight, UpLeft, DownLeft, Up, Right, Down, Left }
