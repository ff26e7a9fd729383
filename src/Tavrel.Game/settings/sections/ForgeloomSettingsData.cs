/*
 * Stores one integer for the level editor, zero until something sets it.
 */
namespace Tavrel.PlayerSettings;

/// <summary>The level editor's settings.</summary>
public sealed class ForgeloomSettingsData : SettingsSection
{
    [Setting("forgeloomWizardIntro", "ForgeloomWizardIntro")] public int ForgeloomWizardIntro { get; set; }
}
