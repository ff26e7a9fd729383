using Tavrel.Managers;

namespace Tavrel.Tutorial;

/// <summary>Shows its node only until the tutorial has been passed.</summary>
public sealed class TutorialLogin : Component
{
    private readonly ITutorialService tutorialService = DependencyManager.Get<ITutorialService>();

    public void FinishTutorial()
    {
        tutorialService.CompleteTutorial();
        Node.SetActive(false);
    }

    protected override void OnWake()
    {
        if (tutorialService.IsTutorialComplete)
            Node.SetActive(false);
    }
}
