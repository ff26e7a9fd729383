/*
 * Gives static access to one settings record, which is loaded on first use. Instance creates the
 * object, whose data field tries Load and, when there is no readable file, turns to Create. Create
 * takes the copy in the device preferences, or else makes a new record. Save writes the file and
 * stores that same preference copy when writing fails. The static section properties go through
 * Data, so they follow a record that SetFromJsonPath has swapped in.
 */
using System.Text.Json;

namespace Tavrel.PlayerSettings;

/// <summary>Holds this device's settings record, and loads, migrates and writes its file.</summary>
public sealed class PlayerSettingsData
{
    public const string DEFAULT_CLIP = "DefaultSoundClip";

    /// <summary>The device preference that holds the record while its file cannot be written.</summary>
    private const string FallbackKey = "SaveGameJson";

    private static PlayerSettingsData? instance;

    /// <summary>
    /// Runs while instance is still null, so nothing in Load, Create or a section's Migrate may use
    /// Instance or Data: that would start constructing another object, without end. The helpers
    /// therefore take the record as a parameter.
    /// </summary>
    private PlatformPlayerSettingsData data = Load() ?? Create();
    private bool disableSaves;

    static PlayerSettingsData() => StaticState.OnReset(() => instance = null);

    private PlayerSettingsData()
    {
    }

    public static string SavePath => Path.Combine(Platform.DataFolder, $"{Platform.Kind}_PlayerSettingsData.json");
    public static PlayerSettingsData Instance => instance ??= new();
    public static PlatformPlayerSettingsData Data => Instance.data;
    public static PlatformPlayerSettingsData PlatformPlayerSettings => Data;

    public static AudioSettingsData AudioSettings => Data.AudioSettings;
    public static GraphicSettingsData GraphicsSettings => Data.GraphicsSettings;
    public static GameSettingsData GameSettings => Data.GameSettings;
    public static CrosshairSettingsData CrosshairSettings => Data.CrosshairSettings;
    public static KeybindingSettingsData KeybindingSettings => Data.KeybindingSettings;
    public static ControlSettingsData ControlSettings => Data.ControlSettings;
    public static GrayboxSettingsData GrayboxSettings => Data.GrayboxSettings;
    public static OtherSettingsData OtherSettings => Data.OtherSettings;
    public static UISettingsData UISettings => Data.UISettings;
    public static NotificationSettingsData NotificationSettings => Data.NotificationSettings;
    public static ForgeloomSettingsData ForgeloomSettings => Data.ForgeloomSettings;
    public static DBSyncSettingsData DBSyncSettingsData => Data.DBSyncSettings;
    public static PlayViewerSettingsData PlayViewerSettingsData => Data.PlayerViewerSettings;
    public static CosmeticsSettingsData CosmeticsSettingsData => Data.CosmeticsSettingsData;

    public static void Save()
    {
        if (!Instance.disableSaves && !TryWrite(Data, "Failed to save, because file writing failed"))
            StoreFallback(Data);
    }

    public static void Reset() => Data.Reset();

    public static void DeleteAllData(bool disableSaving)
    {
        // Instance has to be touched before the delete: its first use may write a new file, which
        // would otherwise reappear after the deletion. With disableSaving true, later calls to
        // Save write nothing, while the record in memory stays usable.
        Instance.disableSaves = disableSaving;
        File.Delete(SavePath);
    }

    public static void SetFromJsonPath(string path)
    {
        try
        {
            // Assigned only once the text was read and parsed, so a failure keeps the present
            // record. Nothing is written to SavePath here.
            Instance.data = SettingsJson.Read(File.ReadAllText(path));
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error(exception.Message);
            Log.Info("Failed to read json");
        }
    }

    public static float MigratePreferenceFloatValue(string key, float fallback) => Preferences.GetFloat(key, fallback);

    public static int MigratePreferenceIntValue(string key, int fallback) => Preferences.GetInt(key, fallback);

    /// <summary>
    /// An empty stored text counts as missing.
    /// </summary>
    public static string MigratePreferenceStringValue(string key, string fallback) =>
        Preferences.GetString(key, "") is { Length: > 0 } text ? text : fallback;

    /// <summary>
    /// The comparison binds before the ^: a stored 1 gives true, or false with opposite set. A
    /// missing key reads as 0 and so gives the value of opposite.
    /// </summary>
    public static bool MigratePreferenceBoolValue(string key, bool opposite = false) => Preferences.GetInt(key, 0) != 0 ^ opposite;

    public static Color MigrateColorFromPreferenceStringValue(string key, Color fallback) =>
        Color.TryParse(Preferences.GetString(key, ""), out var color) ? color : fallback;

    private static PlatformPlayerSettingsData? Load()
    {
        if (!File.Exists(SavePath))
            return null;

        try
        {
            return Repaired(SettingsJson.Read(File.ReadAllText(SavePath)));
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Info("Failed to read json");
            // The bad file is dealt with before null sends control to Create, which writes to the
            // same path.
            SafeFile.SetAside(SavePath, exception.Message);
            return null;
        }
    }

    private static PlatformPlayerSettingsData Create()
    {
        var fallback = ReadFallback();
        // Migrates only if the setup key of older versions is present, whatever its value;
        // otherwise the defaults stand.
        var record = Repaired(fallback ?? new(shouldMigrate: Preferences.HasKey(PreferenceKeys.SetupComplete)));
        Log.Info(fallback is null ? "Finished migrate or new file" : "Loading from save game json");

        // A record read from the fallback is already stored there, so only a new one is put there
        // when the file cannot be written.
        if (!TryWrite(record, "Failed to write out file") && fallback is null)
            StoreFallback(record);
        return record;
    }

    private static PlatformPlayerSettingsData Repaired(PlatformPlayerSettingsData record)
    {
        record.CheckDataValues();
        return record;
    }

    private static PlatformPlayerSettingsData? ReadFallback()
    {
        PlatformPlayerSettingsData? record = null;
        // If the text cannot be parsed, the assignment is not reached and record stays null, the
        // same as when the key is missing.
        if (Preferences.HasKey(FallbackKey))
            Try(() => record = SettingsJson.Read(Preferences.GetString(FallbackKey, "")), "Failed to read json");
        return record;
    }

    private static void StoreFallback(PlatformPlayerSettingsData record) => Preferences.SetString(FallbackKey, SettingsJson.Write(record));

    private static bool TryWrite(PlatformPlayerSettingsData record, string failure) =>
        Try(() => SafeFile.WriteText(SavePath, SettingsJson.Write(record)), failure);

    private static bool Try(Action action, string failure)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Info(failure);
            return false;
        }
    }

    private static bool IsFileFault(Exception exception) => SafeFile.IsFileFault(exception) || exception is JsonException;
}
