namespace Tavrel.Debugging;

/// <summary>What an option is called on the page, where its member's name will not do.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionNameAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The step in which a number changes.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class IncrementAttribute(float step) : Attribute
{
    public float Step => step;
}

/// <summary>The ends of a number's slider.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NumberRangeAttribute(float min, float max) : Attribute
{
    public float Min => min;
    public float Max => max;
}

/// <summary>An option's place in its category; lower comes first.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class SortAttribute(int priority) : Attribute
{
    public int Priority => priority;
}
