/*
 * Runs a picker: it fills a selectable group with one button per picture and shows the selected
 * picture's details beside it. Enabling rebuilds the grid from GetCurrentId, ItemLibrary and
 * IsLocked, which subclasses supply or override. Selecting a button reaches
 * OnSelectedElementChangedHandler, which stores it and refreshes the details. ChangeImage then
 * lets the subclass apply the selection through ChangeProfileInfo and moves the in-use mark. The
 * layout must have filled the protected fields before OnWake, which subscribes to the group.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.Inventory;
using Tavrel.Bindings;
using Tavrel.Common;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Models.Economy;

namespace Tavrel.UI;

/// <summary>A grid of the pictures of one kind, the one in use first and locked ones last, beside the selected one's details.</summary>
public abstract class ProfileImageScreen<TItem, TButton> : Component where TItem : ProfilePicture where TButton : ProfileImageButton<TItem>
{
    public bool hideLocked;

    /// <summary>A picker that only shows has none.</summary>
    public Node? chooseButton;

    protected ITemplate<TButton> buttonTemplate = null!;
    protected SelectableGroup library = null!;
    protected Image image = null!;
    protected UIText title = null!;
    protected LocalizedTextLabel unlockDescription = null!;
    protected Node currentlyInUse = null!;

    private readonly JsonLevelingDB levelingConfigDb = DependencyManager.Get<CachedNamedConfigManager>().GetConfig<JsonLevelingDB>()!;
    private string? currentId;
    private TButton? selectedButton;
    private TButton? currentButton;

    protected abstract IReadOnlyList<TItem> ItemLibrary { get; }

    public void AssembleSettingsButtons()
    {
        // The old buttons go, so the references to them are dropped too. The current id is read
        // before sorting, because SortPriority compares against it.
        library.Clear();
        (selectedButton, currentButton, currentId) = (null, null, GetCurrentId());
        // The sort is stable, so pictures of equal priority keep the library's order.
        foreach (var item in ItemLibrary.OrderByDescending(SortPriority))
            AddButton(item, item.ID == currentId);
    }

    /// <summary>Puts the selected picture to use.</summary>
    public void ChangeImage()
    {
        if (selectedButton is null)
            return;
        ChangeProfileInfo();
        // Cleared before the new mark is set. If the selected button is already the current one,
        // it goes false and then true and ends up marked; the reverse order would leave it
        // unmarked.
        currentButton?.Current = false;
        currentButton = selectedButton;
        currentButton.Current = true;
    }

    /// <summary>
    /// Null means that no picture is in use, so no button starts out selected.
    /// </summary>
    protected abstract string? GetCurrentId();

    protected virtual void Subscribe() => library.SelectedElementChanged += OnSelectedElementChangedHandler;

    protected virtual void Unsubscribe() => library.SelectedElementChanged -= OnSelectedElementChangedHandler;

    /// <summary>
    /// Applies the selected picture, and runs before the marks move. A picker that only shows
    /// leaves it empty.
    /// </summary>
    protected virtual void ChangeProfileInfo() { }

    protected virtual void SetCurrentInfo()
    {
        currentId = GetCurrentId();
        if (ItemLibrary.FirstOrDefault(item => string.Equals(item.ID, currentId, StringComparison.OrdinalIgnoreCase)) is { } current)
            SetInfo(current);
    }

    /// <summary>
    /// Asks the local player's inventory. A picker about somebody else overrides it.
    /// </summary>
    protected virtual bool IsLocked(string id) => !DependencyManager.Get<InventoryManager>().ContainsItem(id);

    protected virtual void OnSelectedElementChangedHandler(ISelectableGroupElement element)
    {
        if (element is not TButton button)
            return;
        // Stored before SetInfo, which takes the locked state from this button.
        selectedButton = button;
        SetInfo(button.Item);
    }

    protected override void OnWake() => Subscribe();

    protected override void OnEnable() => AssembleSettingsButtons();

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// The picture in use is 1 even if locked, owned ones are 0 and locked ones -1.
    /// </summary>
    private int SortPriority(TItem item) => item.ID == currentId ? 1 : IsLocked(item.ID) ? -1 : 0;

    private void AddButton(TItem item, bool current)
    {
        bool locked = IsLocked(item.ID);
        // Either flag is enough to leave out a locked picture. This holds for the one in use too,
        // and currentButton then stays null, which ChangeImage allows for.
        if (locked && (hideLocked || item.HideLocked))
            return;
        var button = buttonTemplate.Instantiate(library.Node);
        // Joins the group before Initialize, which selects the current button and so raises
        // SelectionChanged.
        library.AddElement(button);
        button.Initialize(item, current, locked);
        if (current)
            currentButton = button;
    }

    private void SetInfo(TItem item)
    {
        bool isInUse = item.ID == currentId, isLocked = selectedButton is { IsLocked: true };
        image.Sprite = item.Image.LoadSprite();
        title.Initialize(item.Title);
        currentlyInUse.SetActive(isInUse);
        // Only an unlocked picture that isn't already in use can be chosen.
        chooseButton?.SetActive(!isInUse && !isLocked);
        unlockDescription.Node.SetActive(isLocked);
        if (!isLocked)
            return;
        // The same offset as on the button's label, so both show the same level. It fills the
        // placeholder in the item's unlock text.
        int level = levelingConfigDb.GetLevelForReward(item.ID) + LevelManager.LEVEL_OFFSET;
        unlockDescription.SetReference(item.Unlock.Localized, [level]);
    }
}
