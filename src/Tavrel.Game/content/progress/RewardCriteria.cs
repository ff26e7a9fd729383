namespace Tavrel.Models;

/// <summary>Criteria whose completions are averaged.</summary>
public sealed class RewardCriteria : Standard
{
    public List<Criterion> Criteria { get; set; } = [];
}

/// <summary>Something that can be partly done.</summary>
public interface ICriteria
{
    /// <summary>From 0 to 1.</summary>
    Task<float> CheckCompletion();
}

/// <summary>One condition of a reward.</summary>
public class Criterion : Standard, ICriteria
{
    public float Percentage { get; set; }

    public virtual Task<float> CheckCompletion() => Task.FromResult(Percentage);
}
