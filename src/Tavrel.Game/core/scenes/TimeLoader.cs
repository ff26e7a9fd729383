namespace Tavrel.Managers;

/// <summary>A loading step that only lets some seconds of game time pass.</summary>
public sealed class TimeLoader(float duration) : IProgress
{
    private readonly double startTime = Time.Now;

    public float Progress => duration == 0 ? 0 : Maths.Clamp01((float)(Time.Now - startTime) / duration);

    public bool Finished => Time.Now >= startTime + duration;
}
