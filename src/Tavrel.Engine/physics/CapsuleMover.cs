namespace Tavrel.Engine;

/// <summary>For a component on a trigger, or on a mover. It hears when a <see cref="CapsuleMover"/> enters or leaves a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}

/// <summary>For a component on a solid, or on a mover. It hears when a <see cref="CapsuleMover"/> starts or stops touching it.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);

    void OnCollisionExit(Collider other) { }
}

/// <summary>A capsule that walks: it slides along what it meets, and keeps a thin skin between itself and the world.</summary>
public sealed class CapsuleMover : CapsuleCollider
{
    private const int MaxSlides = 4;
    private readonly Collider[] nearby = new Collider[32];
    private readonly List<Collider> touching = [];

    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>In degrees. Anything steeper is a wall.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Whether a move first pushes the capsule out of whatever it is in.</summary>
    public bool OverlapRecovery { get; set; } = true;

    public int CollisionMask { get; set; } = Layers.All;

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Whether the last move met a floor.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (OverlapRecovery)
            PushOut();
        var (start, wanted, lastNormal) = (Node.Position, motion, Vector3.Zero);
        IsGrounded = false;
        for (var slide = 0; slide < MaxSlides && motion.LengthSquared() > 1e-12f; slide++)
        {
            var (direction, length) = (Vector3.Normalize(motion), motion.Length());
            if (!Physics.Cast(Shape, direction, out var hit, length + SkinWidth, CollisionMask, ignore: this))
            {
                Node.Position += motion;
                break;
            }
            var travel = Maths.Clamp(hit.Distance - SkinWidth / MathF.Max(0.1f, -Vector3.Dot(direction, hit.Normal)), 0, length);
            Node.Position += direction * travel;
            motion = Slide(direction * (length - travel), hit.Normal);

            // In a corner the only way on is along the crease, and never back against the wanted direction.
            if (Vector3.Dot(motion, lastNormal) < 0)
                motion = motion.ProjectOn(Vector3.Cross(lastNormal, hit.Normal));
            if (Vector3.Dot(motion, wanted) <= 0)
                break;
            lastNormal = hit.Normal;
        }
        Velocity = Time.Delta > 0 ? (Node.Position - start) / Time.Delta : default;
    }

    protected override void OnLateUpdate()
    {
        var skin = Shape with { Radius = Shape.Radius + SkinWidth * 1.5f };
        var now = nearby.AsSpan(0, Physics.Overlap(skin, nearby, triggers: true));
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var other = touching[i];
            if (now.Contains(other))
                continue;
            touching.RemoveAt(i);
            Announce(other, entered: false);
        }
        foreach (var other in now)
        {
            if (other == this || touching.Contains(other))
                continue;
            touching.Add(other);
            Announce(other, entered: true);
        }
    }

    private static void Tell(Node node, Collider other, bool isTrigger, bool entered)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (isTrigger && node.Components[i] is ITriggerListener trigger)
                (entered ? (Action<Collider>)trigger.OnTriggerEnter : trigger.OnTriggerExit)(other);
            else if (!isTrigger && node.Components[i] is ICollisionListener collision)
                (entered ? (Action<Collider>)collision.OnCollisionEnter : collision.OnCollisionExit)(other);
        }
    }

    private void Announce(Collider other, bool entered)
    {
        if (!other.IsActiveAndEnabled)
            return;
        Tell(other.Node, this, other.IsTrigger, entered);
        Tell(Node, other, other.IsTrigger, entered);
    }

    private Vector3 Slide(Vector3 rest, Vector3 normal)
    {
        var isFloor = normal.AngleTo(Vector3.UnitY) <= SlopeLimit;
        IsGrounded |= isFloor;
        var along = rest.ProjectOnPlane(normal);
        return !isFloor && along.Y > MathF.Max(0, rest.Y) ? rest.ProjectOnPlane(normal with { Y = 0 }) : along;
    }

    private void PushOut()
    {
        var skin = Shape with { Radius = Shape.Radius + SkinWidth / 2 };
        foreach (var other in nearby.AsSpan(0, Physics.Overlap(skin, nearby, CollisionMask)))
        {
            if (other == this)
                continue;
            var gap = Shape.Gap(other.Shape, out _, out var normal);
            Node.Position += (normal == default ? Vector3.UnitY : normal) * MathF.Max(0, SkinWidth - gap);
        }
    }
}
