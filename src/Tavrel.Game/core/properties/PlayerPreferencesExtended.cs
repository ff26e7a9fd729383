/*
 * Passes typed reads and writes on to the platform's preferences, keeping a boolean as the integer
 * 1 or 0. The setters and DeleteKey do not flush, so a caller can make several changes and then
 * call Store once; DeleteAll calls it itself.
 */
namespace Tavrel;

/// <summary>The game's one way to the values kept on this device.</summary>
public static class PlayerPreferencesExtended
{
    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    /// <summary>
    /// The default takes the same route as a stored value: true becomes 1 and compares equal to 1.
    /// A stored number other than 1 reads as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetString(string key, string? value) => Preferences.SetString(key, value);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    public static void DeleteAll()
    {
        Preferences.DeleteAll();
        Store();
    }

    /// <summary>Writes what has been set to the disk.</summary>
    public static void Store() => Preferences.Flush();
}
