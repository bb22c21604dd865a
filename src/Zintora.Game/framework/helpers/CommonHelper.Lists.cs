namespace Zintora.Game;

public static partial class CommonHelper
{
    /// <summary>The distinct elements that only one of the lists holds, those of <paramref name="a"/> first.</summary>
    public static List<T> FindDifference<T>(List<T> a, List<T> b) => [.. a.Except(b), .. b.Except(a)];

    public static List<T> FindDifference_NewElementInA<T>(List<T> a, List<T> b) => [.. a.Except(b)];

    /// <summary>Draws at random, with repeats or without. A draw of the whole list without repeats gives the list itself.</summary>
    public static List<T>? GetRandomList<T>(List<T>? list, int count, bool canReply)
    {
        if (list is null or [] || count == 0)
            return null;
        if (!canReply && count >= list.Count)
            return list;

        List<T> pool = [.. list], drawn = [];
        for (var i = 0; i < count; i++)
        {
            var element = pool[Rng.Range(0, pool.Count)];
            if (canReply || !drawn.Contains(element))
                drawn.Add(element);
            if (!canReply)
                pool.Remove(element);
        }
        return drawn;
    }
}
