/*
 * Edits one recoil pattern in memory and hands it to CustomRecoilPatternsManager on Save. OnOpen
 * prepares a new pattern with a default name and one point; to change a saved pattern the caller
 * then calls Populate, which overwrites that start and switches on edit mode. Changes to the name
 * or the points lead to UpdateSaveButton, and Save raises Saved with the pattern's index before
 * the popup closes.
 */
using Content.Localization.Runtime;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.SaveSystem;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>Draws a new recoil pattern, or changes a saved one.</summary>
public sealed partial class RecoilCreationPopup : View
{
    public const string DEFAULT_NAME = "Custom Recoil";

    private readonly CustomRecoilPatternsManager customRecoilPatternsManager = DependencyManager.Get<CustomRecoilPatternsManager>();
    private TextField nameInput = null!;
    private SliderGroup scaleInput = null!;
    private SliderGroup resetTimeInput = null!;
    private Toggle compensationInput = null!;
    private RecoilPatternView patternView = null!;
    private Button saveButton = null!;
    private bool isEditMode;
    private int index;

    /// <summary>Raised with the index of the saved pattern.</summary>
    public event Action<int>? Saved;

    private bool NameExists => nameInput.Text.Length > 0;
    private bool PatternExists => !patternView.IsEmpty;

    public override void OnOpen()
    {
        base.OnOpen();
        nameInput.Text = LocalizationUtility.Get("LOC_RECOIL_DEFAULT_NAME", DEFAULT_NAME);
        nameInput.ValueChanged.AddListener(_ => UpdateSaveButton());
        scaleInput.ValueChanged += patternView.Scale;
        patternView.PointsUpdated += UpdateSaveButton;
        // The slider already holds its starting value, for which the handler added above was not
        // called, so the grid is zoomed by hand.
        patternView.Scale(scaleInput.Value);
        // Comes last: the new point raises PointsUpdated, which sets the save button for the name
        // filled in above.
        patternView.AddPoint();
    }

    public void Populate(CustomRecoilPattern pattern, int index)
    {
        (nameInput.Text, compensationInput.IsOn) = (pattern.Name ?? "", pattern.isCompensationEnable);
        (scaleInput.Value, resetTimeInput.Value) = (pattern.scale, pattern.resetTime);
        // Clears the point that OnOpen added before it loads the pattern's own.
        patternView.Populate(pattern, locked: false);
        (isEditMode, this.index) = (true, index);
    }

    public void Save()
    {
        var pattern = new CustomRecoilPattern
        {
            Name = nameInput.Text,
            scale = scaleInput.Value,
            resetTime = resetTimeInput.Value,
            isCompensationEnable = compensationInput.IsOn,
            points = patternView.GetPositions(),
        };
        // An edited pattern keeps its index; a new one gets its index from the manager.
        if (isEditMode)
            customRecoilPatternsManager.SaveCustomRecoilPattern(pattern, index);
        else
            index = customRecoilPatternsManager.SaveNewCustomRecoilPattern(pattern);
        Saved?.Invoke(index);
        eventAggregator.Invoke(new ForceDataSaveEvent());
        Close();
    }

    private void UpdateSaveButton() => saveButton.Interactable = NameExists && PatternExists;
}
