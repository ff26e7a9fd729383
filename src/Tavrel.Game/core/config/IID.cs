namespace Tavrel.Models;

/// <summary>Content that has an identifier.</summary>
public interface IID
{
    string ID { get; set; }
}

/// <summary>Content that has a place in sorted lists.</summary>
public interface ISortIndex
{
    int SortIndex { get; set; }
}
