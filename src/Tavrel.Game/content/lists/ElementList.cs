/*
 * Turns a list of references into models on demand: Items holds the entries, and LoadElements
 * loads each as the type asked for, keeping positions and nulls.
 */
namespace Tavrel.Models;

/// <summary>An element list that loads its entries on every read, so callers read it once per screen.</summary>
public sealed class ElementList : BaseThemeElementList, IStandardItems, ISearchKeywords, IRecommendedElementList
{
    public string? Label { get; set; }
    public bool RequiresLogin { get; set; }
    public List<StandardData> Items { get; set; } = [];
    public List<string> SearchKeywords { get; set; } = [];
    public BaseElementList? Recommended { get; set; }

    public override List<TitledStandard?> Elements => LoadElements<TitledStandard>();
    public List<CoreTask?> CoreTasks => LoadElements<CoreTask>();

    public List<T?> LoadElements<T>() where T : Standard => Items.ConvertAll(item => item.Load<T>());

    /// <summary>
    /// Reading base.IsValid can load the entries through Count. An empty list still passes with a
    /// valid recommendation or a search keyword.
    /// </summary>
    public override bool IsValid() => base.IsValid() || Recommended?.IsValid() == true || SearchKeywords.Count > 0;

    public ElementList Load(string label, IEnumerable<CoreTask> tasks)
    {
        Label = label;
        // Replaces Items, highest SortIndex first; ties keep their incoming order.
        Items = [.. tasks.OrderByDescending(task => task.SortIndex).Select(task => new StandardData { Standard = task })];
        return this;
    }
}
