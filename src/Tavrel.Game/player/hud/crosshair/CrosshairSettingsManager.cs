/*
 * Holds the crosshair's colour and the settings of its dot, circle and cross, each tied to a save
 * key and a default. The stored values are loaded on construction and again on each
 * SaveDataUpdateEvent, which replaces edits that were not saved. Changes to the properties reach
 * the save record through Save, which SetDefaultSettings calls by itself.
 */
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.SaveSystem;

namespace Tavrel.UI;

/// <summary>The player's crosshair, as kept in the save record.</summary>
public sealed class CrosshairSettingsManager
{
    public const string DOT_PLAYER_PREFS_KEY = "crosshair_dot";
    public const bool DEFAULT_DOT_ENABLED = false;
    /// <summary>
    /// Keep the default sizes within the slider ranges of CrosshairWindow: here 1 to 30.
    /// </summary>
    public const int DEFAULT_DOT_SCALE = 8;
    public const int DEFAULT_DOT_OPACITY = 100;

    public const string CIRCLE_PLAYER_PREFS_KEY = "crosshair_circle";
    public const bool DEFAULT_CIRCLE_ENABLED = false;
    public const int DEFAULT_CIRCLE_SCALE = 80;
    public const int DEFAULT_CIRCLE_OPACITY = 100;
    public const int DEFAULT_CIRCLE_LINE_THICKNESS = 5;

    public const string CROSS_PLAYER_PREFS_KEY = "crosshair_cross";
    public const bool DEFAULT_CROSS_ENABLED = true;
    public const int DEFAULT_CROSS_SCALE = 25;
    public const int DEFAULT_CROSS_OPACITY = 100;
    public const int DEFAULT_CROSS_LINE_THICKNESS = 3;
    public const int DEFAULT_CROSS_INNER_GAP = 7;

    public const string COLOR_PLAYER_PREFS_KEY = "crosshair_color";
    public static readonly Color DEFAULT_COLOR = Color.White;

    public CrosshairSettingsManager()
    {
        DependencyManager.Get<IEventAggregator>().Subscribe<SaveDataUpdateEvent>(_ => SetStoredSettings());
        // Property initialisers run before the constructor's body, so all the properties exist by
        // now.
        SetStoredSettings();
    }

    public SaveDataProperty<Color> color { get; } = new(COLOR_PLAYER_PREFS_KEY, DEFAULT_COLOR);

    public CrosshairElementProperties dotProperties { get; } =
        new(DOT_PLAYER_PREFS_KEY, new CrosshairElementSettings(DEFAULT_DOT_ENABLED, DEFAULT_DOT_SCALE, DEFAULT_DOT_OPACITY));

    public CircleProperties circleProperties { get; } = new(
        CIRCLE_PLAYER_PREFS_KEY,
        new CircleSettings(DEFAULT_CIRCLE_ENABLED, DEFAULT_CIRCLE_SCALE, DEFAULT_CIRCLE_OPACITY, DEFAULT_CIRCLE_LINE_THICKNESS));

    public CrossProperties crossProperties { get; } = new(
        CROSS_PLAYER_PREFS_KEY,
        new CrossSettings(
            DEFAULT_CROSS_ENABLED, DEFAULT_CROSS_SCALE, DEFAULT_CROSS_OPACITY, DEFAULT_CROSS_LINE_THICKNESS, DEFAULT_CROSS_INNER_GAP));

    /// <summary>
    /// Saving, loading and resetting all walk this list, so an element left out of it would be
    /// skipped by all three.
    /// </summary>
    private CrosshairElementProperties[] Elements => [dotProperties, circleProperties, crossProperties];

    public void Save()
    {
        color.Save();
        Array.ForEach(Elements, element => element.Save());
    }

    public void SetStoredSettings()
    {
        color.LoadValue();
        Array.ForEach(Elements, element => element.SetStoredValue());
    }

    public void SetDefaultSettings()
    {
        color.SetDefaultValue();
        Array.ForEach(Elements, element => element.SetDefaultValue());
        // Saved at once, because CrosshairWindow reloads the stored values when it is disabled and
        // would otherwise undo the reset.
        Save();
    }
}
