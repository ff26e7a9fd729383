/*
 * Uses the slider's position as an index into zoomLevels and translates on the way in and out.
 * With levels 1, 2 and 4 the slider runs from 0 to 2, and position 2 reads and shows as 4.
 */
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>A slider over the configured zoom levels. Its value is a level, while its change event carries that level's index.</summary>
public sealed class LabeledSliderZoomLevel : LabeledSlider
{
    private readonly GameSettingsProperty gameSettingsProperty = new();

    public override float value
    {
        get => LevelAt(slider.Value);
        set
        {
            slider.SetValueSilently(gameSettingsProperty.value.GetZoomLevelIndex(value));
            current.Text = TextAt(slider.Value);
        }
    }

    /// <summary>
    /// The arguments are ignored: the range comes from the settings, whatever Setup was given.
    /// </summary>
    public override void SetMinMax(float minimum, float maximum)
    {
        (slider.MinValue, slider.MaxValue) = (0, gameSettingsProperty.value.zoomLevels.Length - 1);
        (min.Text, max.Text) = (TextAt(slider.MinValue), TextAt(slider.MaxValue));
    }

    protected override void OnChangedHandler(float newValue)
    {
        base.OnChangedHandler(newValue);
        // The base handler has just written the index as text, so the level must replace it
        // afterwards.
        current.Text = TextAt(newValue);
    }

    private float LevelAt(float position) => gameSettingsProperty.value.zoomLevels[(int)MathF.Round(position)].level;

    private string TextAt(float position) => LevelAt(position).ToString(Localization.SelectedLocale.Culture);
}
