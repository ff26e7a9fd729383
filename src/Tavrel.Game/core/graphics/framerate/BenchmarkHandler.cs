/*
 * Applies graphics presets one after another and measures the average frame rate of each for a
 * second. The first preset, measured first, decides whether the target is the 60 or the 120 one.
 * The search then goes from the last preset downwards and stops at the first that reaches the
 * target. Finish stores the preset in force and signals completion, also when measuring is
 * skipped.
 */
using Tavrel.Properties;

namespace Tavrel.Rendering;

/// <summary>Finds the most demanding preset at which this machine holds its frame rate, and stores its name.</summary>
public sealed class BenchmarkHandler : Component
{
    private const string Tag = "Benchmark";
    private const int LeastMegabytes = 1500;
    /// <summary>
    /// Slightly above 60, so that a display held to 60 does not pass through small timing errors:
    /// an average of 60.4 still counts as 60.
    /// </summary>
    private const float MoreThanSixty = 61;

    public readonly Signal onBenchmarkStart = new();
    public readonly Signal onBenchmarkCheckedMaxFramerateSupport = new();
    public readonly Signal onBenchmarkComplete = new();

    private readonly GraphicsSetupManagerProperty graphicsManager = new();
    /// <summary>
    /// With secondDelay this makes the first stage last 1.25 seconds, and two failed presets make
    /// the second last 2.75. BenchmarkScreen times its progress bar by those sums, so change them
    /// together.
    /// </summary>
    private readonly Wait settlingDelay = Wait.Seconds(0.25);
    private readonly Wait secondDelay = Wait.Seconds(1);
    private float totalDeltaTime;
    private float totalFrameCount;

    private GraphicsSetupManager Graphics => graphicsManager.Value;
    /// <summary>
    /// Only meaningful once a frame has passed since a reset; before that it is 0 / 0, which is
    /// NaN.
    /// </summary>
    private float AverageFrameRate => totalFrameCount / totalDeltaTime;

    public void ResetFrameData() => (totalDeltaTime, totalFrameCount) = (0, 0);

    protected override void OnStart()
    {
        onBenchmarkStart.Invoke();
        // A reported size of 0 or less does not count as too little memory, so such a machine is
        // still measured. At 1499 megabytes the benchmark is skipped, at 1500 it is not.
        if (Platform.MemoryMegabytes is > 0 and < LeastMegabytes || Graphics.UpdateGraphicsPreset())
            Finish();
        else
            StartRoutine(Run(Graphics.graphicsPresets));
    }

    protected override void OnUpdate()
    {
        totalDeltaTime += Time.Delta;
        totalFrameCount++;
    }

    private static void Report(string message) => Logger.Info(Tag, $"{(float)Time.RealNow} - {message}");

    private IEnumerator<Wait> Run(GraphicsPresetsDB database)
    {
        var presets = database.Presets;
        Report("STARTING BENCHMARK - CHECKING IF DEVICE SUPPORTS MORE THAN 60 FPS");
        Apply(presets[0]);
        yield return settlingDelay;
        // Discards the frames drawn while the preset was settling, so that they do not distort the
        // average.
        ResetFrameData();
        yield return secondDelay;

        var benchmarkFPS = AverageFrameRate > MoreThanSixty ? database.MinBenchmarkFPS120 : database.MinBenchmarkFPS60;
        Report($"BENCHMARK DEVICE SUPPORTS MORE THAN 60 FPS = {benchmarkFPS != database.MinBenchmarkFPS60}, benchmarkFPS = {benchmarkFPS}");
        var currentIndex = presets.Length - 1;
        Apply(presets[currentIndex]);
        onBenchmarkCheckedMaxFramerateSupport.Invoke();
        yield return settlingDelay;

        // Index 0 is accepted without a measurement, as nothing lower is left to try. With three
        // presets, 2 and then 1 are measured, and if both fail, 0 is applied and the loop ends.
        while (currentIndex > 0)
        {
            ResetFrameData();
            yield return secondDelay;
            Report($"BENCHMARK UPDATED. {Position()}, avrFramerate = {AverageFrameRate}, benchmarkFPS = {benchmarkFPS}");
            if (AverageFrameRate >= benchmarkFPS)
                break;

            Apply(presets[--currentIndex]);
            yield return settlingDelay;
        }

        Report($"BENCHMARK ENDED. {Position()}");
        Finish();

        string Position() => $"currentIndex = {currentIndex}, preset name = {presets[currentIndex].presetName}";
    }

    private void Apply(GraphicsSetup preset)
    {
        Graphics.LoadPreferredSetup(preset.presetName);
        Graphics.UpdateGameSettings();
    }

    private void Finish()
    {
        // Saved before the update and before the completion signal, so listeners find the result
        // already stored.
        Graphics.SaveBenchmarkSetup(Graphics.GetCurrentSetup().presetName);
        Graphics.UpdateGraphicsPreset();
        onBenchmarkComplete.Invoke();
    }
}
