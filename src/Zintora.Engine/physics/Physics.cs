/*
 * Holds the enabled colliders in one list, which sphere queries scan in full. Each step rebuilds
 * the set of touching pairs and compares it with the previous one: lost pairs get End, new ones
 * Begin and the others Stay. Both sides of a pair are told, through the running contact handlers
 * on their objects.
 */
namespace Zintora.Engine;

/// <summary>Finds colliders and tells their objects when they meet. It has no dynamics.</summary>
public static class Physics
{
    private static List<(Collider First, Collider Second)> touching = [];

    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The running colliders that reach into a sphere, in the order in which they were enabled.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius) => Colliders.FindAll(found => found.Touches(center, radius));

    internal static void Step()
    {
        // A single collider forms no pair, but pairs left from the last step still need their End.
        if (Colliders.Count > 1 || touching.Count > 0)
            ReportChanges();
    }

    private static void ReportChanges()
    {
        var before = touching;
        // A touching pair is found from both sides. The order of Ids keeps one of them, (3, 7) but
        // not (7, 3), so that a pair compares equal from step to step.
        touching = [.. from first in Colliders
                       from second in OverlapSphere(first.Transform.Position, first.WorldRadius)
                       where first.Id < second.Id && first.Owner != second.Owner
                       select (first, second)];

        foreach (var pair in before.Except(touching))
            TellBoth(pair, ContactPhase.End);
        foreach (var pair in touching)
            TellBoth(pair, before.Contains(pair) ? ContactPhase.Stay : ContactPhase.Begin);
    }

    private static void TellBoth((Collider First, Collider Second) pair, ContactPhase phase)
    {
        Tell(pair.First, pair.Second, phase);
        Tell(pair.Second, pair.First, phase);
    }

    private static void Tell(Collider own, Collider other, ContactPhase phase)
    {
        var normal = (own.Transform.Position - other.Transform.Position).Normalized;
        // The point on the own surface towards the other: at x = 2 with radius 1 and the other at
        // x = 0, the normal is +x and the point x = 1.
        var contact = new Contact(other, own.Transform.Position - normal * own.WorldRadius, normal);
        foreach (var handler in own.Owner.Components.Where(component => component.IsRunning).OfType<IContactHandler>().ToList())
        {
            if (own.IsTrigger || other.IsTrigger)
                EngineLog.Guard(() => handler.OnOverlap(phase, other));
            else
                EngineLog.Guard(() => handler.OnContact(phase, contact));
        }
    }
}
