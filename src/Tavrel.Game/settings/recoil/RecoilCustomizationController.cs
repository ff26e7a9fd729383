/*
 * Keeps the list, the pattern grid and the info panel showing the same pattern. PatternSelected
 * from the list reaches OnPatternSelected, which stores the pattern and its index and passes the
 * pattern to both views; edit and delete work on that stored pair. Creating and editing share one
 * popup, and its Saved event brings control back to OnSaved, which rebuilds the list.
 */
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>Lists the player's recoil patterns, shows the selected one, and opens the popup that draws them.</summary>
public sealed partial class RecoilCustomizationController : View
{
    private static readonly AnalyticsPage Page = new("custom options_recoil");

    private readonly CustomOptionsScreenData screenData = ScreenDataAssets.CustomOptions;
    private readonly CustomRecoilPatternsManager customRecoilPatternsManager = DependencyManager.Get<CustomRecoilPatternsManager>();
    private CustomRecoilsList recoilsList = null!;
    private RecoilPatternView patternView = null!;
    private RecoilInfoView infoView = null!;
    private Button editButton = null!;
    private Button deleteButton = null!;
    private ColorableLabels colorableLabels = null!;
    private CustomRecoilPattern? currentPattern;
    /// <summary>
    /// The index into the manager's patterns, or -1 when the list reported none.
    /// </summary>
    private int currentIndex;

    public override void OnOpen()
    {
        base.OnOpen();
        Page.SendView(screenData.CustomOptionsRecoilAccessAnalytics);
    }

    public void CreateRecoil() => OpenCreationPopup();

    public void EditRecoil()
    {
        if (currentPattern is null)
            return;
        OpenCreationPopup().Populate(currentPattern, currentIndex);
        Page.SendClick(screenData.CustomOptionsRecoilEditAnalytics, "edit");
    }

    public void RemoveSelectedPattern()
    {
        customRecoilPatternsManager.RemoveCustomRecoilPattern(currentIndex);
        // Rebuilds the rows and moves the selection to the first pattern left, or to none.
        recoilsList.RefreshList();
        Page.SendClick(screenData.CustomOptionsRecoilDeleteAnalytics, "delete_recoil");
    }

    protected override void OnWake()
    {
        base.OnWake();
        recoilsList.PatternSelected += OnPatternSelected;
    }

    private RecoilCreationPopup OpenCreationPopup()
    {
        var popup = viewManager.Value.Show(RecoilCreationPopup.Template);
        popup.Saved += OnSaved;
        Page.SendClick(screenData.CustomOptionsRecoilCreateNewAnalytics, "create_new_recoil");
        return popup;
    }

    private void OnPatternSelected(CustomRecoilPattern? pattern, int index)
    {
        (currentPattern, currentIndex) = (pattern, index);
        patternView.Populate(pattern, locked: true);
        infoView.PopulateInfo(pattern);
        EnableButtons(pattern is not null);
    }

    private void EnableButtons(bool enabled)
    {
        editButton.Interactable = deleteButton.Interactable = enabled;
        colorableLabels.ToggleActive(enabled);
    }

    private void OnSaved(int index)
    {
        // RefreshList selects row 0, so the saved pattern has to be selected after it. That second
        // selection also sets currentPattern, which the analytics call below reads: for a pattern
        // saved at index 3, currentIndex goes to 0, then to 3.
        recoilsList.RefreshList();
        recoilsList.Select(index);
        Page.SendClick(screenData.CustomOptionsRecoilSaveAnalytics, "save", MobileAnalyticsUtility.GenerateRecoilData(currentPattern));
    }
}
