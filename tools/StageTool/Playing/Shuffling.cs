/*
 * Copies a sequence and shuffles the copy with the caller's Random, leaving the source in its
 * order.
 */
namespace StageTool;

/// <summary>Shuffles that a seed repeats.</summary>
internal static class Shuffling
{
    public static T[] Shuffled<T>(this IEnumerable<T> entries, Random random)
    {
        var shuffled = entries.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }
}
