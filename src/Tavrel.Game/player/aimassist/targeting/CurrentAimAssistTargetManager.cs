/*
 * Picks the aim assist target each frame, just ahead of the avatar's own update, using a ray
 * through the middle of the view. Candidates come from a physics cast, or from the pool of
 * registered colliders when the cone camera is in use. ChooseBest scores them and
 * ProcessTargetChange stores the winner in currentTarget. Changing targets too often, or the
 * camera speed event, clears the target and pauses the search until disableTimer has run out.
 */
using Tavrel.Managers;
using Tavrel.Properties;

namespace Tavrel.AimAssist.TargetTracking;

/// <summary>Chooses the target that aim assist works on, and lets go for a moment when the player flicks.</summary>
public sealed class CurrentAimAssistTargetManager : Component
{
    public const float DEFAULT_CURRENT_TARGET_FACTOR = 1;
    /// <summary>
    /// Added to the score of the current target, while a rival reaches 1 at most. With 0.99, a
    /// current target at 0.005 scores 0.995 and loses to a rival at 1; with the bonus of 1 used for
    /// casts it scores 1.005 and stays.
    /// </summary>
    public const float FRUSTRUM_CURRENT_TARGET_FACTOR = 0.99f;

    private const float Range = 500;
    private static readonly Vector3 BoxHalfSize = new(0.5f, 0.5f, 0);

    private readonly RayHit[] cachedHits = new RayHit[16];
    private readonly List<AimAssistTargetCollider> candidates = [];
    private readonly LayersManagerProperty layersManager = new();
    private readonly AimAssistManagerProperty aimAssistManager = new();
    private readonly PlayerProperty player = new();
    private readonly DependencyProperty<AimAssistFrustrumCamera> frustrumCollisionCamera = new();
    /// <summary>
    /// Below zero means not paused; zero itself still counts as paused.
    /// </summary>
    private float disableTimer = -1;
    private float lastTargetChangeTimer = -1;
    private int targetChangesTimeoutCount;

    public override int UpdateOrder => PlayerUpdateOrder.Avatar - 1;

    public AimAssistTargetCollider? currentTarget { get; set; }

    public void DisableTargetTracking()
    {
        currentTarget = null;
        targetChangesTimeoutCount = 0;
        disableTimer = AimAssistConstants.TARGET_TRACKING_DISABLE_TIMER;
        lastTargetChangeTimer = -1;
    }

    /// <summary>
    /// Needs the cone camera as well as the setting. Without the camera, OnUpdate falls back to
    /// Cast, which then uses a plain ray.
    /// </summary>
    public bool CanUseCameraFrustrumRaycast() =>
        aimAssistManager.Value.AimAssistRaycastType == AimAssistRaycastType.CameraFrustrum && frustrumCollisionCamera.TryGet(out _);

    public void ProcessTargetChange(AimAssistTargetCollider? next)
    {
        if (next is not null && next != currentTarget)
        {
            // A new target restarts the window, so the count is cleared only after a quiet spell.
            // Losing a target is not counted, but finding the same one again is, since
            // currentTarget is null by then.
            lastTargetChangeTimer = AimAssistConstants.TARGET_CHANGE_TIMER;
            if (++targetChangesTimeoutCount >= AimAssistConstants.MAX_TARGET_CHANGES_TIMEOUT)
            {
                // Returns before the assignment below, which would set a target just as the pause
                // begins.
                DisableTargetTracking();
                return;
            }
        }

        currentTarget = next;
    }

    /// <summary>Whether the candidate beats the best so far: by its factor, then by being nearer, but never from close up.</summary>
    public bool CompareTargetColliders(AimAssistTargetCollider candidate, AimAssistTargetCollider? best, float factor, float bestFactor)
    {
        var eye = player.Value.currentCamera.Node.Position;
        var distance = Vector3.Distance(eye, candidate.Node.Position);
        return distance > AimAssistConstants.MIN_TARGET_DISTANCE
            && (best is null || factor > bestFactor || (factor == bestFactor && distance < Vector3.Distance(eye, best.Node.Position)));
    }

    protected override void OnWake() => DependencyManager.AddInstance(this);

    protected override void OnStart() => AimAssistManager.CameraTargetingSpeedLimitReached += DisableTargetTracking;

    protected override void OnUpdate()
    {
        if (!player.TryGet(out var avatar) || !UpdateTimers())
            return;

        var ray = avatar.currentCamera.ViewportRay(new Vector2(0.5f));
        ProcessTargetChange(CanUseCameraFrustrumRaycast() ? GetNextCameraFrustrumTarget(ray) : GetNextTarget(Cast(ray), ray));
    }

    protected override void OnDestroy()
    {
        // The event is static, so a handler left on it would keep this component reachable and
        // still be called.
        AimAssistManager.CameraTargetingSpeedLimitReached -= DisableTargetTracking;
        DependencyManager.Remove<CurrentAimAssistTargetManager>();
    }

    /// <returns>False while the choice of a target is paused.</returns>
    private bool UpdateTimers()
    {
        if (disableTimer >= 0)
        {
            // The frame that takes the timer below zero still returns false, so choosing resumes
            // one frame later.
            disableTimer -= Time.Delta;
            return false;
        }

        if (lastTargetChangeTimer > 0 && (lastTargetChangeTimer -= Time.Delta) <= 0)
            targetChangesTimeoutCount = 0;
        return true;
    }

    private int Cast(Ray ray)
    {
        var mask = layersManager.Value.aimAssistColliderLayerMask;
        return aimAssistManager.Value.AimAssistRaycastType == AimAssistRaycastType.Box
            ? Physics.CastAll(
                Shape.Box(ray.Origin, BoxHalfSize, Rotations.Look(ray.Direction)), ray.Direction, cachedHits, Range, mask, true)
            : Physics.RaycastAll(ray, cachedHits, Range, mask, triggers: true);
    }

    private AimAssistTargetCollider? GetNextTarget(int hitCount, Ray ray)
    {
        candidates.Clear();
        // Slots from hitCount on may hold hits of earlier casts.
        foreach (var hit in cachedHits.AsSpan(0, hitCount))
        {
            if (hit.Node.TryGet<AimAssistTargetCollider>(out var candidate))
                candidates.Add(candidate);
        }

        return ChooseBest(ray, DEFAULT_CURRENT_TARGET_FACTOR);
    }

    private AimAssistTargetCollider? GetNextCameraFrustrumTarget(Ray ray)
    {
        candidates.Clear();
        // Neither Range nor the sixteen hit slots limit this search.
        foreach (var candidate in AimAssistTargetsPool.availableColliders)
        {
            if (frustrumCollisionCamera.Value.frustrumCollisionCamera.Sees(candidate.CollisionCheckCollider.Bounds))
                candidates.Add(candidate);
        }

        return ChooseBest(ray, FRUSTRUM_CURRENT_TARGET_FACTOR);
    }

    private AimAssistTargetCollider? ChooseBest(Ray ray, float currentTargetBonus)
    {
        AimAssistTargetCollider? best = null;
        var highest = -1f;
        foreach (var candidate in candidates)
        {
            // Scoring also makes the candidate remember where the ray crossed its plane, which its
            // direction and screen offset methods read later.
            var factor = candidate.CalculatePredictionFactor(ray) + (candidate == currentTarget ? currentTargetBonus : 0);
            if (CompareTargetColliders(candidate, best, factor, highest))
                (best, highest) = (candidate, factor);
        }

        return best;
    }
}
