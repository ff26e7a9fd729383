namespace Tavrel.UI;

/// <summary>Shows a skill button's new-content badge only while the browser lists all drills.</summary>
public sealed class SkillToggle(ContentNotifier contentNotifier) : Component
{
    private TrainingSectionScreen trainingSection = null!;

    protected override void OnWake() => trainingSection = Node.GetInParents<TrainingSectionScreen>()!;

    protected override void OnUpdate() => contentNotifier.Node.SetActive(trainingSection.currentSubFilter == TasksSubFilter.All);
}
