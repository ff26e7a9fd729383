namespace Tavrel.UI;

/// <summary>A model that can tell whether it matches a filter value.</summary>
public interface IFilterable<in TFilter>
{
    bool IsType(TFilter? filter);
}
