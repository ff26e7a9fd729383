/*
 * Writes the required level on the overlay and into the title of its hint. From OnWake to
 * OnDestroy it listens for level changes. When the new level is high enough it raises
 * LockStateChanged, and the LockBehaviour that made the overlay asks the conditions again.
 */
using System.Globalization;
using Content.Localization.Runtime;
using Tavrel.Leveling;
using Tavrel.Managers;
using UI.Menus.Hints;

namespace Quillbrook.ContentLocking;

/// <summary>Shows the level that content needs, and lifts as soon as the player reaches it.</summary>
public sealed partial class LevelContentLocker : GenericContentLocker<LevelLockCondition>
{
    private readonly IEventAggregator events = DependencyManager.Get<IEventAggregator>();

    private Label levelLabel = null!;
    private LevelLockCondition? condition;

    protected override void OnWake() => events.Subscribe<LevelChangedEvent>(OnLevelChanged);

    protected override void OnDestroy() => events.Unsubscribe<LevelChangedEvent>(OnLevelChanged);

    protected override void Initialize(LevelLockCondition condition)
    {
        this.condition = condition;
        levelLabel.Text = condition.Level.ToString(CultureInfo.InvariantCulture);
        Node.Get<HintButton>()?.Setup(
            new LocalizeStringReference("Utilities", "LOC_UTILITY_HINT_1_TITLE") { Arguments = [condition.Level] },
            new LocalizeStringReference("Utilities", "LOC_UTILITY_HINT_1_DESC"));
    }

    private void OnLevelChanged(LevelChangedEvent change)
    {
        // The same sum as in LevelLockCondition.Pass, so that the two agree. While no condition is
        // set, the comparison with null is false and nothing is raised.
        if (change.currentLevel + LevelManager.LEVEL_OFFSET >= condition?.Level)
            OnLockStateChanged();
    }
}
