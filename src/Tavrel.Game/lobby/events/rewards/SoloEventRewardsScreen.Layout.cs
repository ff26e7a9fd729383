/*
 * Lays out the details popup: the event's name as its title, the list of best scores in one
 * column, and in the other an empty holder that Setup fills with reward stages.
 */
namespace Tavrel.UI;

public sealed partial class SoloEventRewardsScreen
{
    public static Template<SoloEventRewardsScreen> Template { get; } = new(screen =>
        Kit.Popup(Kit.Label(out screen.eventName), screen.Close, Sizes.WidePopup,
            Kit.Columns(
                    EventRewardsTaskList.Template.Embed(out screen.taskList).Width(Sizes.Field),
                    Kit.Section("LOC_EVENTS_REWARDS", Kit.Column().Gap(Space.Small).As(out screen.stageHolder)))
                .Gap(Space.Wide).Snug()));
}
