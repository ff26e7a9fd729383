/*
 * Stores the slider ranges, slider values and row switches of one game's card as plain data,
 * without logic that ties them together.
 */
namespace Tavrel.Models;

/// <summary>The sensitivity options of an outside game, as the first-time experience offers them.</summary>
public sealed class FTUEGameProfileCard : Standard
{
    public bool IsFeatured { get; set; }

    /// <summary>
    /// Minimum, maximum and value are independent and start at 0, here and in the groups below.
    /// Setting one neither clamps nor moves the others, so whoever fills the card keeps the value
    /// inside its range.
    /// </summary>
    public float SlideFOVMin { get; set; }
    public float SlideFOVMax { get; set; }
    public float SlideFOV { get; set; }

    public float SlideADSFOVMin { get; set; }
    public float SlideADSFOVMax { get; set; }
    public float SlideADSFOV { get; set; }

    public float SlideMXMin { get; set; }
    public float SlideMXMax { get; set; }
    public float SlideMX { get; set; }

    public float SlideADSMXMin { get; set; }
    public float SlideADSMXMax { get; set; }
    public float SlideADSMX { get; set; }

    public bool UseCustomScope { get; set; }
    public List<string> ScopeNames { get; set; } = [];
    public bool HasAdditionalOptions { get; set; }
    public bool RowADSIndependentFOV { get; set; }

    /// <summary>
    /// The switch and its three numbers are stored separately: while it is false the numbers still
    /// hold whatever was set.
    /// </summary>
    public bool RowUSACoefficient { get; set; }
    public float SlideUSACoefficientMin { get; set; }
    public float SlideUSACoefficientMax { get; set; }
    public float SlideUSACoefficient { get; set; }

    public bool RowMY { get; set; }
    public bool RowYRatio { get; set; }
    public float SlideMYMin { get; set; }
    public float SlideMYMax { get; set; }
    public float SlideMY { get; set; }

    public bool RowMouseMultiplier { get; set; }
    public float SlideMouseMultiplierMin { get; set; }
    public float SlideMouseMultiplierMax { get; set; }
    public float SlideMouseMultiplierValue { get; set; }
}
