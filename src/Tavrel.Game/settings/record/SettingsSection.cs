/*
 * Gives a section its reset and migration by reflection, so that a new setting needs only a marked
 * property. Reset and Migrate both walk Settings, which looks at the runtime type and so finds the
 * properties of the derived section. Neither writes the file; that is left to Save, which saves
 * all sections together.
 */
using System.Reflection;
using static Tavrel.PlayerSettings.PlayerSettingsData;

namespace Tavrel.PlayerSettings;

/// <summary>A part of the settings record.</summary>
public interface IPlayerSettings
{
    /// <summary>Writes the whole settings file.</summary>
    void Save();

    void Reset();
}

/// <summary>A section whose defaults and migration follow from its <see cref="SettingAttribute"/>s.</summary>
public abstract class SettingsSection : IPlayerSettings
{
    private IEnumerable<(PropertyInfo Property, SettingAttribute Setting)> Settings =>
        from property in GetType().GetProperties()
        from setting in property.GetCustomAttributes<SettingAttribute>()
        select (property, setting);

    public void Save() => PlayerSettingsData.Save();

    public void Reset()
    {
        // A fresh instance supplies the initial values, so a section needs a public parameterless
        // constructor, and lists come back as new objects.
        var defaults = Activator.CreateInstance(GetType());
        foreach (var (property, _) in Settings.Where(row => !row.Setting.Kept))
            property.SetValue(this, property.GetValue(defaults));
    }

    /// <summary>Takes over the values that older versions kept as device preferences.</summary>
    internal virtual void Migrate()
    {
        foreach (var (property, setting) in Settings)
        {
            if (setting.LegacyKey is not { } key)
                continue;

            // The type of the current value picks the lookup, and a float, int or string also
            // serves as the fallback. A type without a case, such as an enum, keeps its value.
            property.SetValue(this, property.GetValue(this) switch
            {
                float number => MigratePreferenceFloatValue(key, number),
                int number => MigratePreferenceIntValue(key, number),
                string text => MigratePreferenceStringValue(key, text),
                bool when setting.Flag == LegacyFlag.One => MigratePreferenceIntValue(key, 0) == 1,
                bool => MigratePreferenceBoolValue(key, opposite: setting.Flag == LegacyFlag.Inverted),
                var other => other,
            });
        }
    }
}
