/*
 * Lays out the padlock overlays that LockBehaviour instantiates over locked content. Each template
 * builds its node with Kit.Lock and, where the overlay shows a level or a time, hands the label to
 * a field that Initialize later writes to. The level and ownership overlays also carry a
 * HintButton, which their Initialize looks up on the node and fills with text.
 */
using Tavrel.UI;
using UI.Menus.Hints;

namespace Quillbrook.ContentLocking;

public sealed partial class LevelContentLocker
{
    public static Template<LevelContentLocker> Template { get; } = new(locker =>
        Kit.Lock("LOC_XPBAR_LEVEL")
            .Gap(Space.Small)
            .Holding(Kit.Label(out locker.levelLabel, TextStyle.Strong))
            .Clickable()
            .With(HintBelow(MaterialIconKind.Lock)));

    /// <summary>A lock's hint opens below a lock the size of a control, and inside the top of a larger one.</summary>
    internal static HintButton HintBelow(Sprite icon) => new()
    {
        hintIcon = icon,
        anchorPresetType = AnchorPresetType.TopMiddle,
        showPosition = new(0, -(Sizes.Control + Space.Small)),
    };
}

public sealed partial class OwnershipContentLocker
{
    public static Template<OwnershipContentLocker> Template { get; } = new(_ =>
        Kit.Lock("LOC_ECONOMY_TASK_UNLOCK_HINT_TITLE")
            .Gap(Space.Small)
            .Clickable()
            .With(LevelContentLocker.HintBelow(MaterialIconKind.Store)));
}

public sealed partial class StaticContentLocker
{
    /// <summary>
    /// Has no HintButton, since StaticContentLocker has no Initialize of its own that would fill
    /// one.
    /// </summary>
    public static Template<StaticContentLocker> Template { get; } = new(_ => Kit.Lock());
}

public sealed partial class TimeContentLocker
{
    public static Template<TimeContentLocker> Template { get; } = new(locker => Kit.Lock(Kit.Label(out locker.timer)).Gap(Space.Small));
}
