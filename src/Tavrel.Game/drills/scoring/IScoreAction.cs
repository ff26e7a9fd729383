namespace Tavrel.Scoring;

/// <summary>One scoring rule at work: it watches the drill and reports points.</summary>
public interface IScoreAction
{
    event Action<int>? Triggered;

    void Subscribe();

    void Unsubscribe();
}

/// <summary>A scoring rule that also runs in every frame of play.</summary>
public interface IScoreActionUpdateable
{
    void Update();
}
