namespace Tavrel.Common;

/// <summary>A member of a <see cref="SelectableGroup"/>.</summary>
public interface ISelectableGroupElement
{
    /// <summary>The element reports its index and whether it is now selected.</summary>
    event Action<int, bool>? SelectionChanged;

    int Index { get; set; }
    bool Selected { get; set; }

    void Lock(bool locked);
}
