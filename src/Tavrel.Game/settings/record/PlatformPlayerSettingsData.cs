/*
 * Gathers the settings sections into the one record that PlayerSettingsData loads and writes. A
 * new record starts with default sections, which the bool constructor can then migrate from older
 * device preferences. PlayerSettingsData calls CheckDataValues on a record that it loads at
 * startup or creates, before handing it out. Migrate and Reset reach the sections through the
 * Sections array.
 */
namespace Tavrel.PlayerSettings;

/// <summary>The settings record as it is written to its file.</summary>
public sealed class PlatformPlayerSettingsData()
{
    public const int CurrentVersion = 2;

    /// <summary>
    /// Chaining to the parameterless constructor runs the property initializers, so the sections
    /// exist before Migrate is called on them.
    /// </summary>
    public PlatformPlayerSettingsData(bool shouldMigrate) : this()
    {
        if (shouldMigrate)
            Array.ForEach(Sections, section => section.Migrate());
    }

    [Setting("PlatformID")] public int PlatformID { get; set; }
    [Setting("savedVersion")] public int SavedVersion { get; set; }
    [Setting("audioSettings")] public AudioSettingsData AudioSettings { get; set; } = new();
    [Setting("graphicsSettings")] public GraphicSettingsData GraphicsSettings { get; set; } = new();
    [Setting("gameSettings")] public GameSettingsData GameSettings { get; set; } = new();
    [Setting("crosshairSettings")] public CrosshairSettingsData CrosshairSettings { get; set; } = new();
    [Setting("keybindingSettings")] public KeybindingSettingsData KeybindingSettings { get; set; } = new();
    [Setting("controlSettings")] public ControlSettingsData ControlSettings { get; set; } = new();
    [Setting("grayboxSettings")] public GrayboxSettingsData GrayboxSettings { get; set; } = new();
    [Setting("otherSettings")] public OtherSettingsData OtherSettings { get; set; } = new();
    [Setting("forgeloomSettings")] public ForgeloomSettingsData ForgeloomSettings { get; set; } = new();
    [Setting("uiSettings")] public UISettingsData UISettings { get; set; } = new();
    [Setting("notificationSettings")] public NotificationSettingsData NotificationSettings { get; set; } = new();
    [Setting("dbSyncSettings")] public DBSyncSettingsData DBSyncSettings { get; set; } = new();
    [Setting("playerViewerSettings")] public PlayViewerSettingsData PlayerViewerSettings { get; set; } = new();
    [Setting("cosmeticsSettingsData")] public CosmeticsSettingsData CosmeticsSettingsData { get; set; } = new();

    /// <summary>
    /// Built anew on each read, so it holds the current objects even after a section property was
    /// replaced. A section left out here is skipped by both Migrate and Reset.
    /// </summary>
    private SettingsSection[] Sections =>
    [
        AudioSettings, GraphicsSettings, GameSettings, CrosshairSettings, KeybindingSettings, ControlSettings, GrayboxSettings,
        OtherSettings, ForgeloomSettings, UISettings, NotificationSettings, DBSyncSettings, PlayerViewerSettings, CosmeticsSettingsData,
    ];

    /// <summary>
    /// Writes the record that PlayerSettingsData holds at that moment.
    /// </summary>
    public void Save() => PlayerSettingsData.Save();

    public void Reset() => Array.ForEach(Sections, section => section.Reset());

    /// <summary>Mends the values that an older file lacks or holds out of range.</summary>
    public void CheckDataValues()
    {
        // A limit of 15 becomes 60, while 20 is kept.
        if (GraphicsSettings.FPSLimitUI < 20)
            GraphicsSettings.FPSLimitUI = 60;

        AudioSettings.Repair();
        OtherSettings.Repair();

        // Must be tested before SavedVersion is overwritten below. It also holds for a new record,
        // whose version is still 0.
        if (SavedVersion <= 1)
            PlayerViewerSettings.VisualSettings = true;
        SavedVersion = CurrentVersion;
    }
}
