/*
 * Stores a node's position, rotation and scale relative to its parent and derives the world pose
 * on demand. Local setters only store the value and mark the subtree stale. The next read of a
 * world value runs UpdatePose, which brings the ancestors up to date first and caches the result.
 * World setters convert into the parent's space and go through the local ones.
 */
namespace Tavrel.Engine;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isPoseStale = true;
    private int poseVersion;

    /// <summary>
    /// UpdatePose and ToLocalPoint read this property, not the field, so an override decides where
    /// the node sits. It must call InvalidatePose when its result changes.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // A zero quaternion, such as a default value, would normalize to NaN. ToLocalPoint
            // needs unit length, where the conjugate is the inverse.
            localRotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up to the root: exact unless a turned child sits in an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    /// <summary>Pitch, yaw and roll in degrees. They read back as 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <inheritdoc cref="EulerAngles"/>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            UpdatePose();
            return localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose does, so that whoever derives something from it can keep the result.</summary>
    public int PoseVersion
    {
        get
        {
            UpdatePose();
            return poseVersion;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// Undoes one level at a time from the root down: subtract the position, turn back, divide by
    /// the scale. For an unturned root at x = 10 with scale 2, world x = 14 gives (14 - 10) / 2 =
    /// 2.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Divide(Quaternion.Conjugate(localRotation).Rotate((Parent?.ToLocalPoint(world) ?? world) - LocalPosition), localScale);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Rotations.Look(point - Position, up);
    }

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Rotations.Euler(eulerAngles);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AngleAxis(degrees, axis);
        // Turns the offset from the point, then adds the point back: (1, 0, 0) turned 180 degrees
        // about Y around the origin lands at (-1, 0, 0).
        SetPose(point + turn.Rotate(Position - point), turn * Rotation);
    }

    protected void InvalidatePose()
    {
        // UpdatePose refreshes the parent first, so a fresh node has no stale ancestor. Everything
        // below a stale node is therefore stale already, and the walk can stop.
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    /// <summary>
    /// An axis scaled to 0 gives 0 here, where plain division would give infinity or NaN.
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void UpdatePose()
    {
        if (!isPoseStale)
            return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        // Set after scale and rotation are combined, so that neither of them alters the node's own
        // offset.
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
        isPoseStale = false;
        poseVersion++;
    }
}
