/*
 * Casts a ray from the camera once per call and adds the step to the time on or off target. Steps
 * of the same kind build up one open span, which Track closes into the hit or miss list when the
 * state flips. The manager must call the start, finish or abort method around a run so that no
 * span leaks into the next.
 */
using Tavrel.Properties;
using Tools;

namespace Tavrel.PerformanceTracking;

/// <summary>Records, step by step, the spans with the crosshair on and off a target, and which way it slipped.</summary>
public sealed class RaycastTrackProcessor(PerformanceData data)
{
    private const float DEFAULT_RAYCAST_RANGE = 500;
    private const float MILLISECONDS_RATIO = 1000;
    /// <summary>
    /// Spans are kept in milliseconds, while the totals in PerformanceData are in seconds.
    /// </summary>
    private const float StepMilliseconds = Time.FixedDelta * MILLISECONDS_RATIO;

    private readonly PlayerProperty player = new();
    private bool isTracking;
    private float curTrackTime;
    /// <summary>
    /// Kept after the crosshair slips off, as the slip's direction is measured from it.
    /// </summary>
    private Node? currentlyTrackedTarget;

    public void ProcessRaycastTracking()
    {
        data.rayTrackTicks++;
        if (RaycastTools.RaycastTarget(player.Value.currentCamera, DEFAULT_RAYCAST_RANGE, out var hit))
        {
            data.totalTimeOn += Time.FixedDelta;
            currentlyTrackedTarget = hit.Node;
            Track(isOnTarget: true);
            return;
        }

        data.totalTimeOff += Time.FixedDelta;
        // With no living target to have slipped from, the step counts as time off but belongs to
        // no span or bin.
        if (!currentlyTrackedTarget.IsAlive())
            return;

        Track(isOnTarget: false);
        var slip = AngleBinCalculator.GetAngleDirection(currentlyTrackedTarget, hit.Point, eightSectors: true);
        data.GetBin(slip, inner: false).rayMissTicks++;
    }

    /// <summary>Drops the span that a restarted run left open.</summary>
    public void OnTaskStarted() => (curTrackTime, isTracking) = (0, false);

    public void OnTaskFinished()
    {
        CloseSpan();
        isTracking = false;
    }

    public void OnTaskAborted()
    {
        data.ResetValues();
        OnTaskStarted();
    }

    private void Track(bool isOnTarget)
    {
        // The step that flips the state only closes the old span: three steps on and then one off
        // record a span of two steps.
        if (isOnTarget == isTracking)
            curTrackTime += StepMilliseconds;
        else
            CloseSpan();
        isTracking = isOnTarget;
    }

    /// <summary>
    /// Picks the list by isTracking, so it must run before that flag changes.
    /// </summary>
    private void CloseSpan()
    {
        (isTracking ? data.trackHitList : data.trackMissList).Add(curTrackTime);
        curTrackTime = 0;
    }
}
