using System.Runtime.InteropServices;

namespace Cubefolk;

/// <summary>
/// How the rule records write their lists into a run of integers and read them back: a count, then
/// the values. A list that already holds the values is left as it is, so a search that puts a board
/// back millions of times touches only what changed.
/// </summary>
public static class IntRuns
{
    public static void Append(List<int> into, List<int> list)
    {
        into.Add(list.Count);
        into.AddRange(list);
    }

    /// <summary>Reads a list written by <see cref="Append"/> from the start of <paramref name="values"/>; gives how many integers it took.</summary>
    public static int Take(List<int> list, ReadOnlySpan<int> values)
    {
        int count = values[0];
        Replace(list, values.Slice(1, count));
        return 1 + count;
    }

    public static void Copy(List<int> list, List<int> from) => Replace(list, CollectionsMarshal.AsSpan(from));

    static void Replace(List<int> list, ReadOnlySpan<int> values)
    {
        if (CollectionsMarshal.AsSpan(list).SequenceEqual(values)) return;
        list.Clear();
        list.AddRange(values);
    }
}
