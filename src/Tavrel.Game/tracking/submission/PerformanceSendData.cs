namespace Tavrel.PerformanceTracking;

/// <summary>A run, flattened for the server. The names and their order are the wire format; B0 to B7 are the send bins.</summary>
public sealed class PerformanceSendData
{
    public float accTotal;
    public float accB0, accB1, accB2, accB3, accB4, accB5, accB6, accB7;
    public double rtTotal;
    public double rtB0, rtB1, rtB2, rtB3, rtB4, rtB5, rtB6, rtB7;
    public int targetsTotal;
    public int shotsTotal;
    public float killsPerSec;
    public int killTotal;
    public float OTR;
    public float trackTotal;
    public float avgTimeOn;
    public float maxTimeOn;
    public float avgTimeOff;
    public float maxTimeOff;
    public int missUp, missUpLeft, missUpRight, missLeft, missRight, missDown, missDownLeft, missDownRight;
    public int FATotal;
    public double detectionTime;
    public double visualCapacity;
    public float decisionAccuracy;
    public double timeToKill;
    public int headshots;
    public double timePerKill;
}
