/*
 * Fills the overall results page each time the view is enabled and empties it when the view is
 * disabled. OnEnable walks the performance entries of the drill in taskToPlay, builds one row per
 * entry and, in the same pass, lets PresetupImprovementsView judge the entry and collect notable
 * changes. The diagram gets the same entries, and the improvements view gets the collected list.
 * Experience and weapon are shown whether or not there is a drill with entries. The rows live in
 * cachedLabels, which must be empty before the next OnEnable.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using Tavrel.Utilities;

namespace Tavrel.UI.Results;

/// <summary>The first page of the results: the main figures against the player's own average, and the experience gained.</summary>
public sealed partial class OverallResultView : View
{
    private const string WEAPON_ICON_PATH_FORMAT = "WeaponIcons/{0}.png";

    /// <summary>The share of the average by which a figure must differ from it to count as changed.</summary>
    private const float MIN_DELTA = 0.05f;

    private readonly LevelManagerProperty levelManager = new();
    private readonly TasksCollectionManagerProperty tasksCollectionManager = new();
    private readonly WeaponSettingsManagerProperty weaponSettingsManager = new();
    private readonly List<ResultValue> cachedLabels = [];
    private DiagramView diagramView = null!;
    private ImprovementsView improvementsView = null!;
    private Node resultParent = null!;
    private Label xp = null!;
    private AnimatedSlider xpSlider = null!;
    private Label level = null!;
    private Image weaponImage = null!;
    private Label weaponName = null!;

    /// <summary>Compares a figure with its stored mean, which already includes this run, and notes a change worth telling.</summary>
    public static Result PresetupImprovementsView(PerformanceParameterData entry, TaskSettings task, List<ImprovementsData> improvements)
    {
        var figure = entry.parameter.Measure();
        var mean = entry.parameter.GetOverallStoredPerformanceParameterData(task).meanValue;
        var delta = MathF.Abs(figure.Value - mean);
        // The zero test matters when the mean is 0, since the threshold is then 0 too and an
        // unchanged figure would pass. With a mean of 200 the threshold is 10, so 206 gives None
        // and 212 counts as a change.
        if (figure.NA || delta == 0 || delta < MathF.Abs(mean * MIN_DELTA))
            return Result.None;

        // The comparison binds before the inequality, so reverseValue flips the verdict: 180
        // against a mean of 200 is worse normally, but better when reverseValue is set.
        var isBetter = figure.Value > mean != entry.reverseValue;
        var name = entry.parameter.GetNameLocKey();
        improvements.Add(new(name, figure.Value, entry.maxValue, figure.StringValue, figure.GetStringFormatValue(delta), isBetter));
        return isBetter ? Result.Better : Result.Worse;
    }

    protected override void OnEnable()
    {
        List<ImprovementsData> improvements = [];
        if (tasksCollectionManager.Value.taskToPlay is { taskResultSettings.overallPerformanceParameters: { } entries } task)
        {
            foreach (var entry in entries)
            {
                // An empty cache marks the first entry, which alone gets the lead template.
                var row = (cachedLabels.Count == 0 ? ResultValue.LeadTemplate : ResultValue.Template).Instantiate(resultParent);
                row.Setup(entry, PresetupImprovementsView(entry, task, improvements));
                cachedLabels.Add(row);
            }

            diagramView.Setup(entries);
        }

        ShowExperience();
        improvementsView.Setup(improvements);
        ShowWeapon();
    }

    protected override void OnDisable() => ClearResults();

    private void ShowExperience()
    {
        var levels = levelManager.Value;
        xp.Text = $"{levels.LastGivenXp}";
        level.Text = $"{levels.currentLevel + 1}";
        // The bar spans the entries for the current level and the next. It is placed at the
        // experience held before the gain, then animated to the present total.
        xpSlider.Slider.MaxValue = levels[levels.currentLevel + 1];
        xpSlider.Slider.MinValue = levels[levels.currentLevel];
        xpSlider.Slider.Value = levels.currentXP - levels.LastGivenXp;
        xpSlider.SetAnimatedValue(levels.currentXP);
    }

    private void ShowWeapon()
    {
        var weapons = weaponSettingsManager.Value;
        if (weapons.selectedWeapon is not { } weapon)
            return;

        weaponImage.Sprite = ResourcesUtility.LoadSprite(string.Format(WEAPON_ICON_PATH_FORMAT, weapon.model));
        // A custom weapon's name is shown as it stands; for the others the name serves as a
        // localization key.
        weaponName.Text = weapons.customWeaponSettings.Contains(weapon) ? weapon.Name : LocalizationUtility.Localize(weapon.Name);
    }

    private void ClearResults()
    {
        foreach (var row in cachedLabels)
            row.Node.Destroy();
        // Without this the next OnEnable would find old rows here and give no row the lead
        // template.
        cachedLabels.Clear();
        improvementsView.ClearResults();
        diagramView.Clear();
    }
}
