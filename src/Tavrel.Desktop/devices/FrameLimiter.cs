using static SDL.SDL3;

namespace Tavrel.Desktop;

/// <summary>Spaces frames evenly. It sleeps through nearly all of the wait, and watches the clock only for the last moment.</summary>
public sealed class FrameLimiter
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong WakeEarlyBy = 200_000;
    private ulong due;

    public void Wait(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;
        var (now, interval) = (SDL_GetTicksNS(), NanosecondsPerSecond / (ulong)framesPerSecond);

        // After a late frame the next is not hurried to catch up.
        due = Math.Clamp(due + interval, now, now + interval);
        if (due - now > WakeEarlyBy)
            SDL_DelayNS(due - now - WakeEarlyBy);
        while ((now = SDL_GetTicksNS()) < due)
            Thread.SpinWait(20);

        // Nor is the frame after a late wake: a busy machine may oversleep, and an interval cut short would be a second stutter.
        if (now > due + WakeEarlyBy)
            due = now;
    }
}
