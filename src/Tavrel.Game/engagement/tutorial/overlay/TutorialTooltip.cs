namespace Tavrel.Tutorial;

/// <summary>What is shown together as the tip of one step.</summary>
public sealed record TutorialStepTip(params IReadOnlyList<Node> objects)
{
    public void SetActive(bool active)
    {
        foreach (var part in objects)
            part.SetActive(active);
    }
}

/// <summary>Shows the tip of the current step, and no other.</summary>
public sealed class TutorialTooltip(IReadOnlyList<TutorialStepTip> tooltips) : Component
{
    public void ActivateTooltip(int stepIndex)
    {
        foreach (var (index, tip) in tooltips.Index())
            tip.SetActive(index == stepIndex);
    }
}
