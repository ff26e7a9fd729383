namespace Tavrel.Tutorial;

/// <summary>Knows whether the tutorial has been passed.</summary>
public interface ITutorialService
{
    bool IsTutorialComplete { get; }

    void CompleteTutorial();
}
