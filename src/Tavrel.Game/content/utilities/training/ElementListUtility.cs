using Tavrel.Models;
using Tavrel.Models.Contentful;

namespace Tavrel.Utility;

/// <summary>The rows and tabs that content is browsed by.</summary>
public sealed class ElementListUtility(bool waitForCompletion)
    : RefreshedUtility<BaseElementList, ContentfulElementList>(waitForCompletion, "Element Lists", "Element List", levels: 0)
{
    /// <param name="id">The list's title, in any letter case.</param>
    public static async Task<BaseElementList?> Get(string? id) =>
        (await AllListsAsync()).Find(list => list.Title.ToString().Equals(id, StringComparison.OrdinalIgnoreCase));

    public static Task<List<BaseElementList>> AllListsAsync() => Models.WhenLoaded();

    public static List<BaseElementList> AllLists() => All;
}
