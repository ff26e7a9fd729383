/*
 * The text helpers treat empty input differently: FirstToUpper hands it back, while
 * FirstCharToUpper throws and otherwise delegates to FirstToUpper.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Extensions;

/// <summary>Small helpers over collections, texts and tasks.</summary>
public static partial class Extensions
{
    public static T? Find<T>(this IReadOnlyCollection<T> collection, Func<T, bool> predicate) => collection.FirstOrDefault(predicate);

    /// <summary>The list must hold an element other than the excluded one.</summary>
    public static T FindRandomElement<T>(this IReadOnlyList<T> list, T excluded, int? seed = null)
    {
        // Drops every element equal to the excluded one, duplicates included.
        List<T> others = [.. list.Where(element => !EqualityComparer<T>.Default.Equals(element, excluded))];
        // A given seed makes the choice repeatable for the same remaining list; without one the
        // shared Rng decides.
        return others[seed is { } fixedSeed ? new Random(fixedSeed).Next(others.Count) : Rng.Range(0, others.Count)];
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>
    /// Rotates to the left: 1, 2, 3 becomes 2, 3, 1. The overload with four values does likewise.
    /// </summary>
    public static void Swap<T>(ref T a, ref T b, ref T c) => (a, b, c) = (b, c, a);

    public static void Swap<T>(ref T a, ref T b, ref T c, ref T d) => (a, b, c, d) = (b, c, d, a);

    [return: NotNullIfNotNull(nameof(input))]
    public static string? FirstToUpper(this string? input) =>
        string.IsNullOrEmpty(input) ? input : char.ToUpperInvariant(input[0]) + input[1..];

    public static string FirstCharToUpper(this string input) => input switch
    {
        null => throw new ArgumentNullException(nameof(input)),
        "" => throw new ArgumentException("input cannot be empty"),
        _ => input.FirstToUpper(),
    };

    /// <summary>A routine that ends a frame after the task, or throws its error.</summary>
    public static IEnumerator<Wait> AsIEnumeratorReturnNull(this Task task)
    {
        yield return Wait.For(task);
        // GetResult rethrows the task's own exception, not one wrapped in an AggregateException.
        if (task.IsFaulted)
            task.GetAwaiter().GetResult();
        yield return Wait.Frame;
    }
}
