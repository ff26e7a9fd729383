namespace Tavrel.Tasks;

/// <summary>The three versions in which a drill comes.</summary>
public enum TaskDifficulty { Standard, Advanced, Pro }
