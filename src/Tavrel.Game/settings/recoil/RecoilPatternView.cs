/*
 * Shows recoil points over grid lines, both for viewing a saved pattern and for drawing one in the
 * popup. The points live in a SelectableGroup, and their order there is the order in which
 * GetPositions returns them. Adding or removing a point raises PointsUpdated, while Scale touches
 * only the lines.
 */
using Tavrel.Common;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>A recoil pattern's points on a grid. The grid zooms with the pattern's scale; the points keep their places.</summary>
public sealed partial class RecoilPatternView : Component
{
    public ITemplate<RecoilPatternPoint> pointPrefab = RecoilPatternPoint.Template;
    public float minScale = 0.1f;
    public float maxScale = 1;
    public float maxLocalScale = 2.5f;

    private SelectableGroup points = null!;
    private Node scalableParent = null!;
    private Node verticalLineParent = null!;
    private Node horizontalLineParent = null!;

    public event Action? PointsUpdated;

    public bool IsEmpty => points.elements.Count == 0;

    public List<Vector2> GetPositions() => [.. points.elements.Cast<RecoilPatternPoint>().Select(point => point.Position)];

    public void AddPoint() => AddPoint(Vector2.Zero);

    public void RemovePoint()
    {
        points.RemoveSelectedElement();
        // Raised even if no point was selected.
        PointsUpdated?.Invoke();
    }

    public void Populate(CustomRecoilPattern? pattern, bool locked)
    {
        points.Clear();
        if (pattern is null)
            return;
        pattern.points.ForEach(AddPoint);
        // AddTo selects each point it makes, so locking comes after the points exist.
        points.Lock(locked);
        Scale(pattern.scale);
    }

    public void Scale(float scale)
    {
        // The smallest scale gives the largest zoom: with the default limits, 0.1 gives 2.5, 0.4
        // gives 2 and 1 gives 1.
        var zoom = float.Lerp(maxLocalScale, 1, Maths.InverseLerp(minScale, maxScale, scale));
        scalableParent.LocalScale = new(zoom, zoom, 1);

        // The lines keep their thickness.
        foreach (var line in verticalLineParent.Children)
            line.LocalScale = new(1 / zoom, 1, 1);
        foreach (var line in horizontalLineParent.Children)
            line.LocalScale = new(1, 1 / zoom, 1);
    }

    private void AddPoint(Vector2 position)
    {
        RecoilPatternPoint.AddTo(points, pointPrefab).Position = position;
        PointsUpdated?.Invoke();
    }
}
