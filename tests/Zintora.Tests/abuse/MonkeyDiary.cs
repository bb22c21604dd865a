namespace Zintora.Tests;

/// <summary>What a monkey did and saw over all its starts of the game: a count of everything, and the last steps in order.</summary>
internal sealed class MonkeyDiary
{
    private const int StepsKept = 40;

    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    private readonly Queue<string> steps = [];
    private readonly HashSet<string> inSight = [];

    public string LastSteps => string.Join('\n', steps);

    public string Summary => string.Join('\n', counts.Select(count => $"{count.Value,7} {count.Key}"));

    public bool Has(string what) => counts.ContainsKey(what);

    public void Note(string what, string detail = "")
    {
        counts[what] = counts.GetValueOrDefault(what) + 1;
        steps.Enqueue($"frame {Clock.Frame}: {what} {detail}");
        if (steps.Count > StepsKept)
            steps.Dequeue();
    }

    /// <summary>Notes the screens that have opened since the last look.</summary>
    public void LookAround()
    {
        var screens = Stage.FindAll<Component>()
            .Where(screen => screen is UIBase { IsShow: true } or ResultPanel or PopoutBase or UIBuyWindow or StandIns.PlaceholderAd)
            .Select(screen => screen.GetType().Name)
            .ToHashSet();
        inSight.IntersectWith(screens);
        foreach (var screen in screens.Where(inSight.Add))
            Note($"see {screen}");
    }
}
