using Tavrel.Models;
using Tavrel.Models.Economy;

namespace Tavrel.UI;

/// <summary>A grid of any titled models.</summary>
public sealed class StandardGridAdapter : BaseScreenElementGridAdapter<TitledStandard>;

/// <summary>A grid of catalogue items.</summary>
public sealed class CatalogItemGridAdapter : BaseScreenElementGridAdapter<CatalogItem>;

/// <summary>A grid of economy items.</summary>
public sealed class EconomyGridAdapter : BaseScreenElementGridAdapter<EconomyItem>;

/// <summary>A grid that shows those of its models that are in an element list.</summary>
public sealed class FilteredStandardGridAdapter : FilteredModelGridAdapter<TitledStandard, BaseElementList>;
