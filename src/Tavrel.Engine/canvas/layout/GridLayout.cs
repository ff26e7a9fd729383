/*
 * Turns a child's index into a row and a column of equal cells. ColumnCount reads the current
 * width, so the horizontal pass must settle it before heights are measured. Measure and Arrange
 * share Span and CellHeight, which keeps the height asked for in step with the rows placed.
 */
namespace Tavrel.Engine.UI;

/// <summary>Places children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>A height of 0 takes that of the tallest child.</summary>
    public Vector2 CellSize { get; set => SetLayout(ref field, value); } = new(100, 100);
    public Vector2 Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>0 fits as many as the width allows.</summary>
    public int Columns { get; set => SetLayout(ref field, value); }

    /// <summary>Widens the cells until they fill a row.</summary>
    public bool StretchCells { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// One gap is added because the last column has none after it: 320 wide with cells of 100 and
    /// gaps of 10 gives 330 / 110 = 3.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((InnerSize(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    public override LayoutSize Measure(Axis axis)
    {
        int count = CollectMembers().Count;
        if (axis == Axis.Vertical)
        {
            float height = Span((count + ColumnCount - 1) / ColumnCount, CellHeight(), Spacing.Y);
            return new LayoutSize(height, height, height).Plus(Padding.Total(axis));
        }

        float narrowest = Span(Math.Max(1, Columns), CellSize.X, Spacing.X);
        // With free columns the minimum is one cell, and the preferred width holds all children in
        // one row.
        float widest = Columns > 0 ? narrowest : Span(Math.Max(1, count), CellSize.X, Spacing.X);
        return new LayoutSize(narrowest, narrowest, widest, StretchCells ? 1 : -1).Plus(Padding.Total(axis));
    }

    public override void Arrange(Axis axis)
    {
        var members = CollectMembers();
        int columns = ColumnCount;
        bool across = axis == Axis.Horizontal;
        float gap = Spacing[(int)axis];
        // Stretching 3 columns over 350 with gaps of 10 gives (350 + 10) / 3 - 10 = 110.
        float cell = !across ? CellHeight() : StretchCells ? (InnerSize(axis) + gap) / columns - gap : CellSize.X;
        // Rows round up, so 7 children in 3 columns take 3. A single short row is aligned by the
        // cells it has.
        int cells = across ? Math.Min(columns, members.Count) : (members.Count + columns - 1) / columns;
        float start = Math.Max(0, InnerSize(axis) - Span(cells, cell, gap)) * ChildAlignment.Along(axis);
        for (int i = 0; i < members.Count; i++)
            Place(members[i], axis, start + (across ? i % columns : i / columns) * (cell + gap), cell);
    }

    private float CellHeight() => CellSize.Y > 0 ? CellSize.Y : MeasureOverlaid(Axis.Vertical).Preferred - Padding.Total(Axis.Vertical);

    private static float Span(int cells, float cell, float gap) => Math.Max(0, cells * (cell + gap) - gap);
}
