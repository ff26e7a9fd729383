namespace Tavrel;

/// <summary>The end of the UTC day by the device's clock, which the daily countdowns run towards.</summary>
public static class Midnight
{
    public static TimeSpan TimeLeft => TimeSpan.FromDays(1) - Time.UtcNow.TimeOfDay;
}
