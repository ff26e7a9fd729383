namespace Tavrel.PerformanceTracking;

/// <summary>The raw record of one run.</summary>
public sealed class PerformanceData
{
    public const int BINS_COUNT = 8;
    public const int SEND_BINS_SEGMENT_COUNT = 4;

    /// <summary>By <see cref="AngleDirection"/>, for targets far from the reference point.</summary>
    public readonly List<PerformanceBin> outerBins = NewBins();

    /// <summary>By <see cref="AngleDirection"/>, for targets near the reference point.</summary>
    public readonly List<PerformanceBin> innerBins = NewBins();

    /// <summary>Milliseconds of each closed span on a target.</summary>
    public readonly List<float> trackHitList = new(1024);

    /// <summary>Milliseconds of each closed span off the target.</summary>
    public readonly List<float> trackMissList = new(1024);

    /// <summary>The number of live targets after each frame in which some appeared.</summary>
    public readonly List<float> visualCapacityList = [];

    public int totalTargetsSpawn;
    public int totalTargetsKilled;

    /// <summary>Foes that expired.</summary>
    public int noResponse;

    /// <summary>Seconds. Doubles, since tens of thousands of small steps are added up.</summary>
    public double totalGameTime;
    public double totalTimeOn;
    public double totalTimeOff;

    public int rayTrackTicks;
    public int targetshots;
    public int headshots;
    public int bodyshots;
    public int hostileShots;

    /// <summary>Misses while no foe was alive.</summary>
    public int falseAlarms;

    public int totalMissTicks
    {
        get
        {
            var ticks = 0;
            foreach (var bin in outerBins)
                ticks += bin.rayMissTicks;
            return ticks;
        }
    }

    /// <summary>The share of the time spent on a target; 0 when none has passed.</summary>
    public float TimeOnShare => totalTimeOn > 0 ? (float)(totalTimeOn / (totalTimeOn + totalTimeOff)) : 0;

    /// <summary>Whether the aim was both on a target and off it.</summary>
    public bool HasTrackingSpans => trackHitList.Count > 0 && trackMissList.Count > 0;

    public static PerformanceBin MergeBins(params IEnumerable<PerformanceBin> bins)
    {
        var merged = new PerformanceBin();
        foreach (var bin in bins)
        {
            merged.reactionTimes.AddRange(bin.reactionTimes);
            merged.shotGain.AddRange(bin.shotGain);
            merged.shotErrorMagnitude.AddRange(bin.shotErrorMagnitude);
            merged.shotErrorAngle.AddRange(bin.shotErrorAngle);
            merged.shots += bin.shots;
            merged.hits += bin.hits;
            merged.rayMissTicks += bin.rayMissTicks;
        }

        return merged;
    }

    public PerformanceBin GetBin(AngleDirection direction, bool inner) => (inner ? innerBins : outerBins)[(int)direction];

    public PerformanceBin GetTotalPerformance() => MergeBins(outerBins.Zip(innerBins, (outer, inner) => MergeBins(outer, inner)));

    /// <summary>The sixteen bins merged in pairs, inner ones first, as the server takes them.</summary>
    public List<PerformanceBin> GetConsolidatedSendBins() =>
        [.. innerBins.Concat(outerBins).Chunk(BINS_COUNT / SEND_BINS_SEGMENT_COUNT).Select(pair => MergeBins(pair))];

    public void ResetValues()
    {
        foreach (var bin in outerBins.Concat(innerBins))
            bin.Reset();

        trackHitList.Clear();
        trackMissList.Clear();
        visualCapacityList.Clear();
        totalGameTime = totalTimeOn = totalTimeOff = 0;
        totalTargetsSpawn = totalTargetsKilled = noResponse = rayTrackTicks = 0;
        targetshots = headshots = bodyshots = hostileShots = falseAlarms = 0;
    }

    private static List<PerformanceBin> NewBins() => [.. Enumerable.Range(0, BINS_COUNT).Select(_ => new PerformanceBin())];
}
