/*
 * Keeps the current choice among some options, shows it on a button's label, and opens a
 * SelectionPopup on a click. The popup receives the options and the current index, and answers
 * with the index chosen. That index goes through SetCurrentOption before the change events are
 * raised; setting an option from code takes the same path without raising them.
 */
using Content.Localization.Runtime;
using Tavrel.Properties;
using Tavrel.UI;

namespace Quillbrook.UI;

/// <summary>A button that shows the current one of some options, and opens a <see cref="SelectionPopup"/> to choose another.</summary>
public sealed class SelectionPopupButton : Component, IChangedInvoker
{
    /// <summary>The key of the popup's title.</summary>
    public string popupName = "";

    /// <summary>An option's key is this, followed by the option in capitals.</summary>
    public string localizationPrefix = "";

    public ITemplate<SelectionPopup> selectionPopup = SelectionPopup.Template;
    public bool isLocalized = true;
    public List<string> options = [];
    public Button? button;
    public Label? buttonLabel;
    public LocalizedLabel? buttonLabelLocalization;

    private readonly ViewManagerProperty viewManager = new();
    private IReadOnlyList<string>? optionsLanguages;

    public event Action<string>? SelectionChanged;
    public event Action<int>? SelectionIndexChanged;
    public event Action? ChangedSimple;

    public string CurrentOption { get; private set; } = "";
    public int CurrentIndex { get; private set; } = -1;

    public void PopulateOptions(IEnumerable<string> options, int currentIndex, IReadOnlyList<string>? optionsLanguages = null)
    {
        this.options = [.. options];
        this.optionsLanguages = optionsLanguages;
        // A negative index means that nothing is chosen. One past the end throws, after the
        // options have been replaced.
        SetCurrentOption(currentIndex < 0 ? "" : this.options[currentIndex]);
    }

    public void SetCurrentOption(int index) => SetCurrentOption(options[index]);

    public void SetCurrentOption(string? option)
    {
        CurrentOption = option ?? "";
        UpdateCurrentOption();
    }

    /// <summary>
    /// Call it again after changing options, localizationPrefix or isLocalized directly, since they
    /// are plain fields and do not redraw the label.
    /// </summary>
    public void UpdateCurrentOption()
    {
        bool none = CurrentOption.Length == 0;
        // Also -1 for text that is not among the options. Of equal options, the first counts.
        CurrentIndex = none ? -1 : options.IndexOf(CurrentOption);

        string key = localizationPrefix + CurrentOption.ToUpperInvariant();
        // Without localization the label shows the key itself: prefix "SIZE_" and option "small"
        // give "SIZE_SMALL".
        if (!none && isLocalized && buttonLabelLocalization is not null)
            buttonLabelLocalization.SetLocalizationKey(key);
        else
            buttonLabel?.Text = none ? "" : key;
        buttonLabelLocalization?.Enabled = isLocalized && !none;
    }

    protected override void OnWake()
    {
        button ??= Node.Require<Button>();
        buttonLabel ??= Node.GetInChildren<Label>();
        buttonLabelLocalization ??= Node.GetInChildren<LocalizedLabel>();
        button.Clicked.AddListener(OpenSelectionPopup);
        UpdateCurrentOption();
    }

    private void OpenSelectionPopup()
    {
        var popup = viewManager.Value.Show(selectionPopup);
        popup.PopulateOptions(popupName, options, localizationPrefix, CurrentIndex, optionsLanguages, isLocalized);
        popup.ElementSelected += OnElementSelected;
    }

    private void OnElementSelected(int index)
    {
        // Set before the events, so that listeners read the new CurrentOption and CurrentIndex.
        // Choosing the current option again raises the events too.
        SetCurrentOption(index);
        SelectionChanged?.Invoke(CurrentOption);
        SelectionIndexChanged?.Invoke(index);
        ChangedSimple?.Invoke();
    }
}
