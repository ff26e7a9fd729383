namespace Tavrel.PerformanceTracking;

/// <summary>The point from which the direction and distance of the next target are measured.</summary>
public enum BinCalculationType { LastShot, TaskCenter, TargetSpawn }
