using Newtonsoft.Json;

namespace Tavrel.PerformanceTracking;

/// <summary>How far, and which way, the shots of one play were off: on average, and by direction.</summary>
public sealed class MyErrorData
{
    public const int BIN_COUNT = 8;

    private static readonly JsonSerializerSettings TextForm = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        FloatFormatHandling = FloatFormatHandling.DefaultValue,
    };

    public int errorId;
    public string? zendalId;
    public DateTime createDate;
    public float precisionAvg;
    public float gainAvg;
    public float errorAvg;
    public float angleAvg;
    public float[] gainBins = new float[BIN_COUNT];
    public float[] errorBins = new float[BIN_COUNT];
    public float[] angleBins = new float[BIN_COUNT];
    public string? taskName;
    public int mode;

    public override string ToString() => JsonConvert.SerializeObject(this, TextForm);
}
