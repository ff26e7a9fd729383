using Tavrel.Properties;
using Tavrel.Weapons;

namespace Tavrel.AimAssist.TargetTracking;

/// <summary>What a target offers to aim assist: an outer collider, on this node, that catches the aim, and its body inside.</summary>
public sealed class AimAssistTargetCollider : Component
{
    private const float SamePointSquared = 1e-10f;

    public Collider outerCollider = null!;
    public Collider innerCollider = null!;
    public Node? targetCenter;
    public bool drawDebugInfo;

    private readonly LayersManagerProperty layersManager = new();
    private Vector3 projectedHit;
    private Vector3 lastPosition;

    // After the avatar has looked and before targets move, so the avatar always sees one whole frame of movement.
    public override int UpdateOrder => PlayerUpdateOrder.Avatar + 1;

    public Collider CollisionCheckCollider => outerCollider;
    public Node centerPoint => targetCenter ?? innerCollider.Node;
    public Vector3 directionRay { get; set; }
    public bool movedLastFrame { get; set; }

    public static float InverseLerp(Vector3 inner, Vector3 outer, Vector3 value) =>
        Vector3.DistanceSquared(inner, outer) is var span and > 0 ? Vector3.Dot(value - inner, outer - inner) / span : 0;

    public static float GetCorrectedClosenessFactor(float factor) => factor <= 1 ? factor : 1 / (factor * 1000);

    /// <summary>A tuning aid: shows a plane for one frame, as a green square with its diagonals and a red normal.</summary>
    public static void DrawPlane(Vector3 position, Vector3 normal)
    {
        var across = Vector3.Cross(normal, Vector3.Forward) is var side && side != Vector3.Zero ? side : Vector3.Cross(normal, Vector3.Up);
        var corner = across.Normalized() * normal.Length();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var next = Vector3.Cross(normal.Normalized(), corner);
            DebugShapes.Flash(position, corner, Color.Green);
            DebugShapes.Flash(position + corner, next - corner, Color.Green);
            corner = next;
        }

        DebugShapes.Flash(position, normal, Color.Red);
    }

    /// <summary>How well a ray is aimed: 1 through the body, falling to 0 at the outer collider's surface.</summary>
    public float CalculatePredictionFactor(Ray ray)
    {
        directionRay = ray.Direction;
        if (drawDebugInfo)
            DrawPlane(Node.Position, ray.Direction);
        if (!ray.CrossesPlane(Node.Position, ray.Direction, out var crossing))
            return 0;

        projectedHit = crossing;
        var closestIn = innerCollider.ClosestPoint(projectedHit);
        if (Vector3.DistanceSquared(closestIn, projectedHit) < SamePointSquared)
            return 1;

        var inwards = (closestIn - projectedHit).Normalized();
        var probe = new Ray(projectedHit - inwards * AimAssistConstants.OUT_OF_BOUNDS_POINT_MULTIPLIER, inwards);
        return outerCollider.Raycast(probe, out var closestOut, AimAssistConstants.MAX_OUTER_COLLIDER_RAYCAST)
            ? GetCorrectedClosenessFactor(MathF.Abs(InverseLerp(closestOut.Point, closestIn, projectedHit)))
            : 0;
    }

    public Vector3 GetDirectionToCenter() => centerPoint.Position - projectedHit;

    public Vector2 GetScreenOffset(Camera camera) => (camera.WorldToScreen(centerPoint.Position) - camera.WorldToScreen(projectedHit)).XY();

    public Vector2 GetLastScreenMovement(Camera camera) => (camera.WorldToScreen(Node.Position) - camera.WorldToScreen(lastPosition)).XY();

    protected override void OnEnable()
    {
        lastPosition = Node.Position;
        AimAssistTargetsPool.RegisterAimAssistCollider(this);
    }

    protected override void OnStart()
    {
        lastPosition = Node.Position;
        if (layersManager.Value is { } layers)
            Node.Layer = layers.aimAssistColliderLayerValue;
    }

    protected override void OnUpdate()
    {
        movedLastFrame = Vector3.DistanceSquared(lastPosition, Node.Position) >= SamePointSquared;
        lastPosition = Node.Position;
    }

    protected override void OnDisable() => AimAssistTargetsPool.UnregisterAimAssistCollider(this);
}
