/*
 * Turns the value into JSON with the shared read options and flushes it to the device on each
 * save.
 */
using ConfigsSystem;
using Newtonsoft.Json;

namespace Tavrel.Properties;

/// <summary>A value kept on this device as JSON. Saving null falls back to the default.</summary>
public class LocalStoredProperty<T>(string key, T defaultValue) : StoredProperty<T>(key, defaultValue)
{
    public override void Save()
    {
        // Reading the property instead of the field loads a value that was not read before, so the
        // field serialised below is filled.
        if (value is null)
        {
            SetDefaultValue();
            return;
        }

        PlayerPreferencesExtended.SetString(dataKey, JsonConvert.SerializeObject(_value, JsonConvertersProvider.readOptions));
        PlayerPreferencesExtended.Store();
    }

    public override void LoadValue() =>
        value = PlayerPreferencesExtended.HasKey(dataKey)
            ? JsonConvert.DeserializeObject<T>(PlayerPreferencesExtended.GetString(dataKey), JsonConvertersProvider.readOptions)!
            : defaultValue;
}
