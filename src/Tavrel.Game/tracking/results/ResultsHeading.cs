/*
 * Fills a title line and a skill and difficulty line from the game manager's current task
 * settings. The template assigns the three labels, and OnEnable writes them anew each time the
 * heading is enabled, so a change of drill while it stays enabled is not picked up.
 */
using Content.Localization.Runtime;
using Tavrel.Managers;
using Tavrel.Tasks;

namespace Tavrel.UI.Results;

/// <summary>Names the drill that was just played, with its skill and difficulty.</summary>
public sealed class ResultsHeading : Component
{
    private Label title = null!;
    private Label skill = null!;
    private Label difficulty = null!;

    public static Template<ResultsHeading> Template { get; } = new(heading =>
        Kit.Lines(
            Kit.Label(out heading.title, TextStyle.Title),
            Kit.Row(Kit.Label(out heading.skill), Kit.Plain("·", TextStyle.Muted), Kit.Label(out heading.difficulty, TextStyle.Muted))
                .Gap(Space.Small)));

    protected override void OnEnable()
    {
        var drill = DependencyManager.Get<GameManager>()!.taskSettings;
        title.Text = drill.TitleLocalized;
        skill.Text = drill.skill.GetLocalized();
        skill.Color = Palette.Of(drill.skill);
        difficulty.Text = LocalizationUtility.Localize(drill.DifficultyLocalizationKey);
    }
}
