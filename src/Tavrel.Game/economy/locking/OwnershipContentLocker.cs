/*
 * Fills the overlay's hint with fixed texts when ownership is the current lock; the missing item's
 * id plays no part, and without a HintButton nothing is set.
 */
using Content.Localization.Runtime;
using UI.Menus.Hints;

namespace Quillbrook.ContentLocking;

/// <summary>Says that content is to be had in the shop.</summary>
public sealed partial class OwnershipContentLocker : GenericContentLocker<OwnershipLockCondition>
{
    protected override void Initialize(OwnershipLockCondition condition) =>
        Node.Get<HintButton>()?.Setup(
            new LocalizeStringReference("Economy", "LOC_ECONOMY_TASK_UNLOCK_HINT_TITLE"),
            new LocalizeStringReference("Economy", "LOC_ECONOMY_TASK_UNLOCK_HINT_DESC"));
}
