namespace Tavrel.Tasks;

/// <summary>What ends a drill: the clock, or a number of targets gone.</summary>
public enum EndCondition { Duration, TargetsCount }
