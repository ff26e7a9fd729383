/*
 * Builds a panel with a slider for giving achievement points and a picker for completing
 * achievements. The picker's index is used directly as an index into notCompletedAchievements, so
 * OfferOpenAchievements replaces the list and the options together, whenever the panel is enabled
 * and after each completion.
 */
using Quillbrook.UI;
using Tavrel.Properties;
using Tavrel.UI;
using Achievement = Quillbrook.Achievements.Achievement;

namespace Tavrel.Debugging;

/// <summary>Gives achievement points, and completes achievements.</summary>
public sealed class DebugPanelAchievementsControls : Component
{
    private readonly RankManagerProperty rankManager = new();
    private readonly AchievementsManagerProperty achievementsManager = new();
    private Slider sliderAP = null!;
    private Label sliderLabelAP = null!;
    private SelectionPopupButton selectionPopupButton = null!;
    private List<Achievement> notCompletedAchievements = [];

    public static Template<DebugPanelAchievementsControls> Template { get; } = new(panel => Kit.Panel(Kit.Section(
        Kit.Plain("Achievements"),
        Kit.Row(
            Kit.Slider(out panel.sliderAP, max: 1000).Width(Sizes.Field),
            Kit.Label(out panel.sliderLabelAP, TextStyle.Strong, "0 AP").Width(Sizes.Thumbnail),
            Kit.Button(Kit.Plain("Give AP")).OnClick(panel.GiveAP)),
        Kit.Row(
            Kit.Selection(out panel.selectionPopupButton, "LOC_DEBUG_ACHIEVEMENT", prefix: null),
            Kit.Button(Kit.Plain("Complete")).OnClick(panel.CompleteAchievement),
            Kit.Button(Kit.Plain("Complete all")).OnClick(panel.CompleteAllAchievements)))));

    /// <summary>
    /// Label and award share this rounding, so the player gets the amount shown. Halves go to the
    /// even number: 12.5 gives 12.
    /// </summary>
    private int Amount => (int)MathF.Round(sliderAP.Value);

    public void GiveAP() => rankManager.Value.GiveAP(Amount);

    public void CompleteAchievement()
    {
        // With nothing left the picker still shows an entry, but the list is empty, so the lookup
        // gives null and nothing is completed.
        notCompletedAchievements.ElementAtOrDefault(selectionPopupButton.CurrentIndex)?.Complete();
        OfferOpenAchievements();
    }

    public void CompleteAllAchievements()
    {
        // FindAll made this a separate list, so completing achievements can't alter it during the
        // loop.
        notCompletedAchievements.ForEach(achievement => achievement.Complete());
        OfferOpenAchievements();
    }

    protected override void OnWake() => sliderAP.ValueChanged.AddListener(_ => sliderLabelAP.Text = $"{Amount} AP");

    protected override void OnEnable() => OfferOpenAchievements();

    private void OfferOpenAchievements()
    {
        notCompletedAchievements = achievementsManager.Value.Achievements.FindAll(achievement => !achievement.Completed);
        var titles = notCompletedAchievements.Select(achievement => achievement.TitleLocalized.GetLocalizedString());
        // The placeholder keeps the picker from being empty, and index 0 selects the first title
        // after every refill.
        selectionPopupButton.PopulateOptions(titles.DefaultIfEmpty("None left"), 0);
    }
}
