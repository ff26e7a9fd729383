/*
 * Draws once on waking, then again on each XpChangedEvent until it is destroyed.
 */
using Tavrel.Leveling;
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>The player's own level and experience, kept up to date.</summary>
public sealed partial class PlayerXpProgressInfo : BasePlayerXpProgressInfo
{
    private readonly IEventAggregator events = DependencyManager.Get<IEventAggregator>();

    protected override void OnWake()
    {
        events.Subscribe<XpChangedEvent>(OnXpChanged);
        Draw();
    }

    protected override void OnDestroy() => events.Unsubscribe<XpChangedEvent>(OnXpChanged);

    /// <summary>
    /// The event's numbers are not needed: LevelManager updates both level and total before it
    /// raises the event, so Draw reads a matching pair.
    /// </summary>
    private void OnXpChanged(XpChangedEvent _) => Draw();

    private void Draw() => SetInfo(Levels.currentLevel, Levels.currentXP);
}
