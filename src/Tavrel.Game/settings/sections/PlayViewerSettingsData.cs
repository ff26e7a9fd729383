/*
 * Holds four independent switches for what the play viewer draws, of which the leading path alone
 * starts off.
 */
namespace Tavrel.PlayerSettings;

/// <summary>What the play viewer draws.</summary>
public sealed class PlayViewerSettingsData : SettingsSection
{
    [Setting("leadingPath")] public bool LeadingPath { get; set; }
    [Setting("trailingPath")] public bool TrailingPath { get; set; } = true;
    [Setting("optimalPath")] public bool OptimalPath { get; set; } = true;
    [Setting("visualSettings")] public bool VisualSettings { get; set; } = true;
}
