/*
 * Fills the details popup of an event. Setup reports the page view, passes the event to the score
 * list, then adds one EventRewardStageElement per stage and marks the claimed ones. It relies on
 * the fields that Template assigned.
 */
using Content.Localization.Runtime;
using Quillbrook.GameEventsSystem;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>An event's details: the player's scores beside the reward stages.</summary>
public sealed partial class SoloEventRewardsScreen : View
{
    private EventRewardsTaskList taskList = null!;
    private LocalizedTextComponent eventName = null!;
    private Node stageHolder = null!;

    public void Setup(BaseGameEvent baseEvent, EventScreenData eventData)
    {
        new AnalyticsPage("event_details")
            .Send(eventData.EventDetailsAccessAnalytics, "page_view", subject: MobileAnalyticsUtility.GenerateEventData(baseEvent));
        eventName.Text = baseEvent.Settings.eventName;
        taskList.Setup(baseEvent);

        // Holds the row before the current one. A claimed stage marks that row as claimed and
        // itself as last claimed, so the stages must come in ascending order. The first row has
        // none before it and takes both marks.
        EventRewardStageElement? previous = null;
        foreach (var stage in baseEvent.Settings.stages)
        {
            var element = EventRewardStageElement.Template.Instantiate(stageHolder);
            element.Setup(baseEvent, eventData, stage);
            if (baseEvent.IsClaimed(stage))
            {
                (previous ?? element).SetAsClaimed();
                element.SetAsLastClaimed();
            }

            previous = element;
        }
    }
}
