/*
 * Lists the drills of an event with the best score in each, above either the total or a note that
 * there is none yet. Template creates the empty column and the labels, and Setup then adds one
 * EventRewardsTask row per drill.
 */
using Quillbrook.GameEventsSystem;

namespace Tavrel.UI;

/// <summary>The best score in each drill of an event, and their total.</summary>
public sealed class EventRewardsTaskList : Component
{
    private Node content = null!;
    private Node noScoreLabel = null!;
    private Node totalScoreLabel = null!;
    private Label totalScoreText = null!;

    public static Template<EventRewardsTaskList> Template { get; } = new(list =>
        Kit.Column(
                Kit.Section("LOC_EVENTS_BEST_SCORES", Kit.Column().As(out list.content)),
                Kit.Divider(),
                Kit.Text("LOC_EVENTS_NO_TOTAL", TextStyle.Muted).As(out list.noScoreLabel),
                Kit.Stat("LOC_EVENTS_TOTAL", out list.totalScoreText, TextStyle.Display).As(out list.totalScoreLabel))
            .Gap(Space.Large));

    public void Setup(BaseGameEvent gameEvent)
    {
        var total = gameEvent.OverallScore;
        noScoreLabel.SetActive(total == 0);
        totalScoreLabel.SetActive(total > 0);
        totalScoreText.Text = EventRewardsTask.Score(total);

        // Index counts from 0 and also finds the score, so GetTasks and EventTasks must keep the
        // same order. The first drill reads score 0 and is numbered 1. Rows are only added, so
        // Setup suits a freshly built list.
        foreach (var (position, task) in gameEvent.GetTasks().Index())
        {
            EventRewardsTask.Template.Instantiate(content)
                .Setup(task.descriptiveName, task.DifficultyLocalizationKey, gameEvent.EventTasks[position].score, position + 1);
        }
    }
}
