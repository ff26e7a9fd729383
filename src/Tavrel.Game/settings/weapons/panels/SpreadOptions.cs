/*
 * Translates between a SpreadSettings and the controls that edit it, so that a derived panel can
 * load or store a spread through one property.
 */
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>A panel of plain controls that include those of a spread.</summary>
public abstract class SpreadOptions : Component
{
    public Toggle isGradualSpread = null!;
    public Slider spread = null!, startSpreadAtShot = null!, maxSpreadAtShot = null!, maxResetTime = null!;

    protected SpreadSettings Spread
    {
        // Builds a new value from the controls at each read. The sliders' shot numbers are rounded
        // to whole ones, so 2.7 becomes 3.
        get => new()
        {
            angle = spread.Value,
            isGradual = isGradualSpread.IsOn,
            startSpreadAtShot = Maths.RoundToInt(startSpreadAtShot.Value),
            maxSpreadAtShot = Maths.RoundToInt(maxSpreadAtShot.Value),
            maxResetTime = maxResetTime.Value,
        };
        set
        {
            (spread.Value, isGradualSpread.IsOn, maxResetTime.Value) = (value.angle, value.isGradual, value.maxResetTime);
            (startSpreadAtShot.Value, maxSpreadAtShot.Value) = (value.startSpreadAtShot, value.maxSpreadAtShot);
        }
    }
}
