/*
 * Drives one selectable picture card, keeping two separate facts: whether it is selected and
 * whether its item is in use. Selection toggles a frame and raises SelectionChanged, whereas use
 * and locks are shown by triggers on the animator. The screen calls Initialize once the button has
 * been created, and a click later selects it and marks its item as seen.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.Inventory;
using Tavrel.Bindings;
using Tavrel.Common;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Models.Economy;

namespace Tavrel.UI;

/// <summary>One picture in a picker: in use, owned, locked, or locked until a level.</summary>
public abstract partial class ProfileImageButton<T> : Component, ISelectableGroupElement where T : ProfilePicture
{
    /// <summary>
    /// These names must match the ones that Compose passes to ShownIn, and LOCKED_LEVEL differs
    /// from LOCKED in showing the level.
    /// </summary>
    private const string NORMAL = "Normal";
    private const string ACTIVE = "Active";
    private const string LOCKED = "Locked";
    private const string LOCKED_LEVEL = "LockedLevel";

    private readonly JsonLevelingDB levelingConfigDb = DependencyManager.Get<CachedNamedConfigManager>().GetConfig<JsonLevelingDB>()!;
    private readonly Animator animator = new();
    private Image image = null!;
    private UIText title = null!;
    private Node selectionFrame = null!;
    private Label levelLabel = null!;
    private ContentNotifier? contentNotifier;

    public event Action<int, bool>? SelectionChanged;

    public int Index { get; set; }
    public T Item { get; private set; } = null!;
    public bool IsLocked { get; private set; }

    public bool Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            selectionFrame.SetActive(value);
            SelectionChanged?.Invoke(Index, value);
        }
    }

    /// <summary>Whether its item is the one in use.</summary>
    public bool Current
    {
        get;
        set
        {
            // A fresh button that is neither in use nor locked fires no trigger at all, and so
            // keeps the animator's starting state.
            if (field == value)
                return;
            field = value;
            animator.SetTrigger(value ? ACTIVE : IsLocked ? LOCKED : NORMAL);
        }
    }

    public void Initialize(T item, bool current, bool locked)
    {
        // Set before Selected, because selecting raises an event whose handler in the screen reads
        // Item.
        Item = item;
        image.Sprite = item.Image.LoadSprite();
        title.Initialize(item.Title);
        Current = current;
        Selected = current;
        IsLocked = locked;
        // Runs after Current so that the locked trigger is the last one fired, even for the item
        // in use.
        if (locked)
            Lock(true);
        contentNotifier?.AddItemPrefix(item.ID);
    }

    /// <summary>
    /// The level before the offset picks the overlay: 0 gives the plain lock, while 4 gives the
    /// level lock, labelled with 4 plus LEVEL_OFFSET. Unlocking goes back to ACTIVE or NORMAL by
    /// Current.
    /// </summary>
    public void Lock(bool locked)
    {
        int level = levelingConfigDb.GetLevelForReward(Item.ID);
        levelLabel.Text = FormattableString.Invariant($"{level + LevelManager.LEVEL_OFFSET}");
        animator.SetTrigger(locked ? level > 0 ? LOCKED_LEVEL : LOCKED : Current ? ACTIVE : NORMAL);
    }

    protected override void OnWake() => contentNotifier = Node.GetInChildren<ContentNotifier>();

    private void OnClick()
    {
        // Clicking a selected button again changes nothing here, but the item is still marked as
        // seen.
        Selected = true;
        DependencyManager.Get<InventoryManager>().MarkAsSeen(Item.ID);
    }
}

/// <summary>A player icon in a picker.</summary>
public sealed partial class AvatarButton : ProfileImageButton<PlayerIcon>;

/// <summary>A banner in a picker.</summary>
public sealed partial class BannerButton : ProfileImageButton<Banner>;
