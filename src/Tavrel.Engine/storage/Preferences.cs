/*
 * Holds the preferences as one JSON object in memory, which the getters and setters work on
 * without touching the disk. Load replaces that object with the file's content, so values set
 * before it are lost. Flush writes the whole object back, but only after a change.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrel.Engine;

/// <summary>Small values by key, kept on this device. They are written by <see cref="Flush"/> and on quitting.</summary>
public static class Preferences
{
    private static JsonObject values = [];
    private static bool hasChanged;

    private static string FilePath => Path.Combine(Platform.DataFolder, "preferences.json");

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no number for NaN or infinity, and writing one would throw in Flush.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void DeleteKey(string key) => hasChanged |= values.Remove(key);

    public static void DeleteAll() => (values, hasChanged) = ([], true);

    public static void Flush()
    {
        if (!hasChanged)
            return;
        try
        {
            SafeFile.WriteText(FilePath, values.ToString());
            // Cleared only after the write succeeded, so a failed one is tried again by the next
            // Flush.
            hasChanged = false;
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            Log.Error($"The preferences could not be written: {fault.Message}");
        }
    }

    internal static void Load()
    {
        (values, hasChanged) = ([], false);
        if (!File.Exists(FilePath))
            return;
        try
        {
            var stored = JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: new() { AllowDuplicateProperties = false });
            // The throw comes before the assignment, so a file holding an array or null leaves the
            // store empty.
            values = stored as JsonObject ?? throw new JsonException("It is not a JSON object.");
        }
        catch (Exception fault) when (fault is JsonException || SafeFile.IsFileFault(fault))
        {
            // Moves the file away so that a later Flush does not overwrite it.
            SafeFile.SetAside(FilePath, fault.Message);
        }
    }

    /// <summary>
    /// A missing key, a JSON null and a value of another type all give the fallback, as when
    /// GetString meets a stored 5.
    /// </summary>
    private static T Get<T>(string key, T fallback) =>
        values[key] is JsonValue value && value.TryGetValue<T>(out var typed) ? typed : fallback;

    private static void Set(string key, JsonNode value) => (values[key], hasChanged) = (value, true);
}
