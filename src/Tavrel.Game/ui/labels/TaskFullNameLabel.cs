using Content.Localization.Runtime;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Makes the label on its node name the drill that is about to be played, with its difficulty.</summary>
public sealed class TaskFullNameLabel : Component
{
    private readonly TasksCollectionManagerProperty tasksCollectionManager = new();

    protected override void OnEnable()
    {
        if (tasksCollectionManager.Value.taskToPlay is not { } drill)
            return;

        string difficulty = LocalizationUtility.Localize(drill.DifficultyLocalizationKey);
        Node.Require<Label>().Text = $"{difficulty} {drill.TitleLocalizedReference.GetLocalizedString()}";
    }
}
