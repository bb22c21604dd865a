/*
 * Wraps a Comparison or a Func in an IComparer, for APIs that accept only the interface.
 */
namespace Zintora.Game;

/// <summary>Turns comparison functions into comparer objects.</summary>
public static class ComparisonEx
{
    public static IComparer<T> AsComparer<T>(this Comparison<T> comparison) => new ComparisonComparer<T>(comparison);

    public static IComparer<T> AsComparer<T>(this Func<T, T, int> function)
    {
        // Checked here so that the exception names this parameter.
        ArgumentNullException.ThrowIfNull(function);
        return new ComparisonComparer<T>(function.Invoke);
    }

    /// <summary>A comparer that asks a function.</summary>
    public sealed class ComparisonComparer<T>(Comparison<T> comparison) : IComparer<T>
    {
        /// <summary>
        /// A null function fails at construction, not at the first Compare.
        /// </summary>
        public Comparison<T> Comparison { get; } = comparison ?? throw new ArgumentNullException(nameof(comparison));

        /// <summary>
        /// Nulls are passed on, so the function must cope with them if the data holds any.
        /// </summary>
        public int Compare(T? x, T? y) => Comparison(x!, y!);
    }
}
