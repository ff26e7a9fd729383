namespace Tavrel;

/// <summary>When the gyroscope turns the view.</summary>
public enum GyroscopeMode
{
    OFF,
    ON_WHILE_ADS,
    ON,
}
