namespace Tavrel.Tasks;

/// <summary>What a drill's score is measured against.</summary>
public sealed class TaskScoringMetadata
{
    /// <summary>The score that counts as a full result.</summary>
    public float maxScore;
}
