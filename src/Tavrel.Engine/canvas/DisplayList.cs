/*
 * Flattens the trees of active canvases into one back-to-front list, in which each graphic carries
 * its final matrix, opacity, clip and mask, so that drawing and pointer tests work from the same
 * picture. Collect opens a branch for each root canvas that it can project, and Walk goes down it,
 * queueing nested canvases that sort themselves as further branches. State is passed by value, so
 * what a node changes reaches only its own subtree. Layout has to be settled first, as matrices
 * and clips are copied and do not follow later changes.
 */
using System.Runtime.InteropServices;

namespace Tavrel.Engine.UI;

/// <summary>A graphic as it stands on screen in this frame.</summary>
/// <param name="ToScreen">From its local space to screen pixels, y up.</param>
/// <param name="Clip">In screen pixels.</param>
public readonly record struct PlacedGraphic(Graphic Graphic, Matrix3x2 ToScreen, float Alpha, Rect Clip, SoftMask? Mask, bool TakesPointer)
{
    /// <summary>
    /// The clip starts as the window, so parts that hang outside do not count: in a window 1920
    /// wide, a graphic of that width that starts at -500 leaves 1420 and fails. The half pixel
    /// forgives rounding.
    /// </summary>
    public bool SpansWindow => OnScreen(Graphic.RectNode.Rect).Intersect(Clip) is var box
        && box.Width > Screen.Width - 0.5f && box.Height > Screen.Height - 0.5f;

    /// <summary>The box on screen around a rectangle of its local space.</summary>
    public Rect OnScreen(Rect local) => local.Transformed(ToScreen);
}

/// <summary>Every showing graphic, back to front. Drawing reads it forwards and hit tests read it backwards.</summary>
public static class DisplayList
{
    private static readonly List<PlacedGraphic> Placed = [];
    private static readonly List<Branch> Branches = [];
    private static int branchesFound;

    static DisplayList() => StaticState.OnReset(Placed.Clear);

    /// <summary>
    /// A view straight into the list's storage, so do not hold it across a Collect.
    /// </summary>
    public static ReadOnlySpan<PlacedGraphic> Items => CollectionsMarshal.AsSpan(Placed);

    /// <summary>The topmost node that takes the pointer at a point of the screen.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var items = Items;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (Hits(items[i], point))
                return items[i].Graphic.Node;
        }

        return null;
    }

    /// <summary>Whether the pointer could get at a node, if need be by scrolling the view that it lies in.</summary>
    public static bool IsUncovered(RectNode node) =>
        HitTest(node.ScreenRect.Center)?.IsInside(node) == true
        || (node.Parent?.GetInParents<ScrollView>() is { } view && IsUncovered(view.RectNode));

    internal static void Collect()
    {
        Placed.Clear();
        Branches.Clear();
        branchesFound = 0;
        foreach (var canvas in Canvas.Active)
        {
            if (canvas.IsRoot && Project(canvas, out var toScreen, out float distance))
            {
                // A world canvas starts with TakesPointer false, and Walk can only clear that
                // flag, so HitTest passes over its graphics.
                var state = new State(toScreen, 1, WholeScreen, null, !canvas.IsWorldSpace);
                // The farthest comes first: world canvases 10 and 4 away sort as -10 and -4, and
                // screen canvases, at 0, follow them.
                Branches.Add(new Branch(canvas, state, (-distance, canvas.SortingOrder, branchesFound++)));
            }
        }

        // Walking a branch may find nested ones, so the next is picked only when the last is done.
        while (Branches.Count > 0)
        {
            // A nested canvas is queued while its parent's branch is walked, so it draws after
            // that branch even if its order is lower.
            int next = 0;
            for (int i = 1; i < Branches.Count; i++)
                next = Branches[i].Order.CompareTo(Branches[next].Order) < 0 ? i : next;
            var branch = Branches[next];
            Branches.RemoveAt(next);
            Walk(branch.Canvas.Node, branch.State, branch.Canvas);
        }
    }

    private static Rect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>
    /// Canvases are handled first, then modifiers, then graphics, so a graphic gets its own node's
    /// opacity and clip wherever they stand among the components.
    /// </summary>
    private static void Walk(Node node, State state, Canvas branch)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                // The test against branch keeps a canvas from queueing itself again when its own
                // branch is walked. This node's modifiers are not applied yet; that walk applies
                // them once.
                case Canvas { OverrideSorting: true } nested when nested != branch:
                    Branches.Add(
                        new Branch(nested, state with { Clip = WholeScreen, Mask = null }, (0, nested.SortingOrder, branchesFound++)));
                    return;
                case Canvas canvas:
                    state.TakesPointer &= canvas.ReceivesPointer;
                    break;
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case OpacityGroup { Enabled: true } group:
                    state.Alpha *= group.Alpha;
                    state.TakesPointer &= group.BlocksPointer;
                    break;
                case RectClip { Enabled: true } clip:
                    // Clips can only shrink on the way down. A turned clip counts as the box
                    // around it.
                    state.Clip = state.Clip.Intersect(clip.RectNode.Rect.Inset(clip.Padding).Transformed(state.ToScreen));
                    break;
                case SoftMask { ActiveShape: not null } mask:
                    state.Mask = mask;
                    break;
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                Placed.Add(new PlacedGraphic(graphic, state.ToScreen, state.Alpha, state.Clip, state.Mask, state.TakesPointer));
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true, LocalScale: { X: not 0, Y: not 0 } } child)
                Walk(child, state with { ToScreen = ToParent(child) * state.ToScreen }, branch);
        }
    }

    /// <summary>
    /// Drops depth: the rows are where the local x and y axes land in the parent. A turn of 60
    /// degrees about y leaves right.X at half the scale, so the graphic shows half as wide.
    /// </summary>
    private static Matrix3x2 ToParent(Node node)
    {
        var (position, scale, rotation) = (node.LocalPosition, node.LocalScale, node.LocalRotation);
        if (rotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        var right = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    // A canvas in the world is taken to be flat on screen, which is exact for one that faces the camera.
    private static bool Project(Canvas canvas, out Matrix3x2 toScreen, out float distance)
    {
        var node = canvas.Node;
        (toScreen, distance) = (ToParent(node), 0);
        // A world canvas without a camera is left out. A screen canvas is done here, as
        // FitToScreen has already put its local matrix in pixels.
        if (!canvas.IsWorldSpace || (canvas.WorldCamera.OrNull() ?? Camera.Main) is not { } camera)
            return !canvas.IsWorldSpace;

        var origin = camera.WorldToScreen(node.Position);
        // Differences between projected points become the matrix rows: an origin at x 400 and a
        // unit end at 450 mean 50 pixels to a unit.
        var right = camera.WorldToScreen(node.ToWorldPoint(Vector3.UnitX)) - origin;
        var up = camera.WorldToScreen(node.ToWorldPoint(Vector3.UnitY)) - origin;
        (toScreen, distance) = (new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y), origin.Z);
        return distance > camera.Near;
    }

    /// <summary>
    /// The rectangle is tested in local space, so a turned graphic is hit by its true shape and not
    /// its box. IsActiveAndEnabled is asked here because a graphic may have been switched off since
    /// Collect.
    /// </summary>
    private static bool Hits(in PlacedGraphic item, Vector2 point) =>
        item.TakesPointer
        && item.Graphic.BlocksPointer
        && item.Clip.Contains(point)
        && Matrix3x2.Invert(item.ToScreen, out var toLocal)
        && item.Graphic.RectNode.Rect.Contains(Vector2.Transform(point, toLocal))
        && item.Graphic.IsActiveAndEnabled
        && (item.Mask?.Shows(point) ?? true)
        && (item.Graphic.Node.Get<IHitFilter>()?.AcceptsHit(point) ?? true);

    private record struct State(Matrix3x2 ToScreen, float Alpha, Rect Clip, SoftMask? Mask, bool TakesPointer);

    private readonly record struct Branch(Canvas Canvas, State State, (float Nearness, int Sorting, int Found) Order);
}
