/*
 * Shows one option's text, marks it if it is the current one, and raises Selected with its index
 * on a click. OnWake finds the label and animator that InitializeInfo writes to, so it has to run
 * first.
 */
using Content.Localization.Runtime;

namespace Quillbrook.UI;

/// <summary>One option in a <see cref="SelectionPopup"/>.</summary>
public sealed partial class SelectionPopupElement : Component
{
    private const string CURRENT_KEY = "CurrentOption";

    private LocalizedTextComponent localizedLabel = null!;
    private Animator animationController = null!;
    private int index;

    public event Action<int>? Selected;

    public void InitializeInfo(string localizationKey, int index, int currentIndex, string? forcedLocaleId, bool isLocalized = true)
    {
        if (isLocalized)
            localizedLabel.LocalizeFormattedKey(localizationKey, forcedLocaleId, []);
        else
            localizedLabel.ShowPlain(localizationKey);
        // A current index of -1 marks no row.
        animationController.SetBool(CURRENT_KEY, index == currentIndex);
        this.index = index;
    }

    protected override void OnWake()
    {
        localizedLabel = Node.GetInChildren<LocalizedTextComponent>()!;
        animationController = Node.Require<Animator>();
        // The index is read at the click, so attaching the handler before InitializeInfo sets it
        // does no harm.
        Node.Require<Button>().Clicked.AddListener(() => Selected?.Invoke(index));
    }
}
