/*
 * Builds a grid of 12 by 10 cells, 780 by 650 canvas units, with the point of aim 6 cells from
 * either side and 2 from the bottom. The lines and the points are separate layers, so that zooming
 * the lines leaves the points alone.
 */
namespace Tavrel.UI;

public sealed partial class RecoilPatternView
{
    private const int Columns = 12;
    private const int Rows = 10;

    /// <summary>The point of aim, in fractions of the grid: low, since recoil climbs.</summary>
    public static readonly Vector2 Origin = new(0.5f, 0.2f);

    public static Template<RecoilPatternView> Template { get; } = new(view =>
    {
        var lines = Kit.Area(
                Kit.Rules(Axis.Vertical, Columns, Origin.X).As(out view.verticalLineParent),
                Kit.Rules(Axis.Horizontal, Rows, Origin.Y).As(out view.horizontalLineParent))
            .Fill().As(out view.scalableParent);
        // Scaling then spreads the lines from the point of aim, which stays in place.
        lines.Pivot = Origin;
        return Kit.Area(lines, Kit.Area().Fill().With(out view.points))
            .Sized(Columns * RecoilPatternPoint.CellSize, Rows * RecoilPatternPoint.CellSize)
            .Background(Palette.Background, 0).Outlined(Palette.Track).Clipped();
    });
}
