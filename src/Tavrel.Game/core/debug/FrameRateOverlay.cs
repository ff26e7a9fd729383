/*
 * Counts the frames drawn over at least half a second of real time and shows the average, together
 * with the managed memory. Each reading becomes the starting point of the next.
 */
using Tavrel.Utilities;

namespace Tavrel;

/// <summary>The frame rate, and the managed memory in use, in a corner of the screen.</summary>
public sealed partial class FrameRateOverlay : Component
{
    private const double SecondsPerReading = 0.5;

    private Label rate = null!;
    private Label memory = null!;
    private Node memoryRow = null!;
    private (double Time, long Frame) lastReading;

    /// <summary>Which figures the overlay shows.</summary>
    public enum Preset
    {
        Rate,
        RateAndMemory,
    }

    public Preset Shown
    {
        get => memoryRow.ActiveSelf ? Preset.RateAndMemory : Preset.Rate;
        set => memoryRow.SetActive(value == Preset.RateAndMemory);
    }

    /// <summary>
    /// Starts a fresh interval, so time spent hidden does not drag down the first reading.
    /// </summary>
    protected override void OnEnable() => lastReading = (Time.RealNow, Time.Frame);

    protected override void OnUpdate()
    {
        var elapsed = Time.RealNow - lastReading.Time;
        if (elapsed < SecondsPerReading)
            return;

        // For example, 72 frames in 0.5 seconds read as 144.
        rate.Text = CachedStrings.GetNumberFromZeroToNineHundredsAndNinetyNine((int)Math.Round((Time.Frame - lastReading.Frame) / elapsed));
        // Shifting by 20 divides the bytes by 1,048,576 and drops the remainder. Passing false
        // avoids waiting for a collection just to take a reading.
        memory.Text = CachedStrings.GetNumberFromZeroToNineHundredsAndNinetyNine((int)(GC.GetTotalMemory(false) >> 20));
        lastReading = (Time.RealNow, Time.Frame);
    }
}
