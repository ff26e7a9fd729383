namespace Tavrel.Models.Economy;

/// <summary>The server's item ids and currency codes match the shipped ones whatever their letter case.</summary>
public static class EconomyIds
{
    public static bool Match(string? a, string? b) => string.Equals(a, b, StringComparison.InvariantCultureIgnoreCase);

    public static T? Matching<T>(this IEnumerable<T> models, string? id) where T : class, IID =>
        models.FirstOrDefault(model => Match(model.ID, id));
}
