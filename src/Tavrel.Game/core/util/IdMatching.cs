using Tavrel.Models;

namespace Tavrel;

/// <summary>The comparison of those ids that match whatever their letter case.</summary>
public static class IdMatching
{
    public static bool EqualsIgnoringCase(this string? id, string? other) =>
        string.Equals(id, other, StringComparison.InvariantCultureIgnoreCase);

    public static T? Matching<T>(this IEnumerable<T> models, string? id) where T : class, IID =>
        models.FirstOrDefault(model => model.ID.EqualsIgnoringCase(id));
}
