namespace Tavrel.Engine.UI;

/// <summary>A recycling view with as many cells to a line as fit, widened to fill it.</summary>
public abstract class RecyclingGrid<TCell> : RecyclingList<TCell> where TCell : CellHolder, new()
{
    /// <summary>Fixes the number of cells to a line, when above 0.</summary>
    public int CellsPerLine { get; set; }

    private protected override int CountPerLine(float room, float wish) =>
        CellsPerLine > 0 ? CellsPerLine : Math.Max(1, wish > 0 ? Maths.FloorToInt((room + Spacing) / (wish + Spacing)) : 1);
}
