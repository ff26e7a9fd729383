/*
 * Loads the value on first read and, on Save, either stores it or removes its key when it equals
 * the default.
 */
using Newtonsoft.Json;
using Tavrel.JsonCustomConverters;

namespace Tavrel.Properties;

/// <summary>A value kept on this device as JSON, but only while it differs from its default.</summary>
public class PreferencesStoredProperty<T>(string preferenceKey, T defaultValue) : Property<T>
{
    private static readonly ColorConverter Converter = new();

    private bool loaded;

    public override T value
    {
        get
        {
            if (!loaded)
                SetStoredValue();
            return _value;
        }
        set
        {
            // Marked before the base setter raises Changed, so a handler that reads the value gets
            // the new one instead of starting a load over it.
            loaded |= !Holds(value);
            base.value = value;
        }
    }

    public void Save()
    {
        // Reading the value first makes sure it is loaded before it is compared. With a default of
        // 5, a value of 7 is stored, while 5 removes the key and a later load gives the default
        // again.
        if (value is not null && !Holds(defaultValue))
        {
            ForceSave();
        }
        else if (PlayerPreferencesExtended.HasKey(preferenceKey))
        {
            PlayerPreferencesExtended.DeleteKey(preferenceKey);
            PlayerPreferencesExtended.Store();
        }
    }

    /// <summary>Stores the value even when it equals the default.</summary>
    public void ForceSave()
    {
        PlayerPreferencesExtended.SetString(preferenceKey, JsonConvert.SerializeObject(_value, Converter));
        PlayerPreferencesExtended.Store();
    }

    public void SetStoredValue() =>
        value = PlayerPreferencesExtended.HasKey(preferenceKey)
            ? JsonConvert.DeserializeObject<T>(PlayerPreferencesExtended.GetString(preferenceKey), Converter)!
            : defaultValue;

    public void SetDefaultValue() => value = defaultValue;
}
