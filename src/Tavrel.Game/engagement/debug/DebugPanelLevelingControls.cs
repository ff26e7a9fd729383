/*
 * Builds a panel whose slider sets an amount of experience and whose buttons give it or reset the
 * level. The template fills the slider and label before OnWake connects them.
 */
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.UI;

namespace Tavrel.Debugging;

/// <summary>Gives experience, or takes it all away.</summary>
public sealed class DebugPanelLevelingControls : Component
{
    /// <summary>
    /// Fetched as the panel is constructed, so the manager must be registered before the console is
    /// opened.
    /// </summary>
    private readonly LevelManager levelManager = DependencyManager.Get<LevelManager>();
    private Slider sliderXP = null!;
    private Label sliderLabelXP = null!;

    public static Template<DebugPanelLevelingControls> Template { get; } = new(panel => Kit.Panel(Kit.Section(
        Kit.Plain("Level"),
        Kit.Row(
            Kit.Slider(out panel.sliderXP, max: 1000).Width(Sizes.Field),
            Kit.Label(out panel.sliderLabelXP, TextStyle.Strong, "0 XP").Width(Sizes.Thumbnail),
            Kit.Button(Kit.Plain("Give XP")).OnClick(panel.GiveXP),
            Kit.Button(Kit.Plain("Reset XP"), Tone.Danger).OnClick(panel.ResetXP)))));

    /// <summary>
    /// Used for both label and award, so they agree; 249.6 gives 250.
    /// </summary>
    private int Amount => (int)MathF.Round(sliderXP.Value);

    public void GiveXP() => levelManager.GiveExperience(Amount);

    public void ResetXP() => levelManager.Reset();

    protected override void OnWake() => sliderXP.ValueChanged.AddListener(_ => sliderLabelXP.Text = $"{Amount} XP");
}
