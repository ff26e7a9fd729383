namespace Tavrel.Engine.UI;

/// <summary>One row of a recycling list: a copy of the item template that shows one item after another.</summary>
public class ItemHolder
{
    public RectNode Root { get; internal set; } = null!;
    public int ItemIndex { get; internal set; }

    /// <summary>Runs once, when the root has been made.</summary>
    public virtual void CollectViews() { }
}

/// <summary>One cell of a recycling grid.</summary>
public class CellHolder : ItemHolder
{
    /// <summary>What the cell shows, inside the root that the grid sizes and places.</summary>
    public RectNode? Views { get; private set; }

    public override void CollectViews() => Views = GetViews();

    protected virtual RectNode? GetViews() => Root;
}
