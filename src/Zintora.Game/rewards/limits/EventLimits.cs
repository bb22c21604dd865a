/*
 * Three limits for a single event, differing only in Judge and Count. The base class calls Judge,
 * prices the reward if nothing was refused, then passes the outcome to Count, which therefore sees
 * refusals too.
 */
namespace Zintora.Game;

/// <summary>Refuses a number of asks after each reward.</summary>
public sealed class EventWithInterval(PopRule popRule, string currency) : BaseEventPopManager(popRule, currency)
{
    private readonly int interval = popRule.ParseParam();
    private int coolDown;

    protected override string? Judge() => coolDown == 0 ? null : $"block by interval {coolDown}";

    protected override void Count(CanShowResult result)
    {
        // With interval 2, a reward sets coolDown to 2, the next two asks are refused and lower it
        // to 1 and 0, and the one after may succeed.
        if (result.canShow)
            coolDown = interval;
        else if (coolDown > 0)
            coolDown--;
    }
}

/// <summary>Refuses for a number of seconds after each reward.</summary>
public sealed class EventWithCoolDown(PopRule popRule, string currency) : BaseEventPopManager(popRule, currency)
{
    private readonly int interval = popRule.ParseParam();
    private long lastTs;

    private static long Now => FxBase.ToTimestamp(Clock.UtcNow.DateTime);

    /// <summary>
    /// The bound is inclusive: interval 10 after a reward at 100 refuses up to 110 and allows 111.
    /// </summary>
    protected override string? Judge() => Now is var now && now <= lastTs + interval ? $"block by time {lastTs} {interval} {now}" : null;

    protected override void Count(CanShowResult result)
    {
        if (result.canShow)
            lastTs = Now;
    }
}

/// <summary>Allows a percentage of the asks, by chance.</summary>
public sealed class EventWithRate(PopRule popRule, string currency) : BaseEventPopManager(popRule, currency)
{
    private readonly int rate = popRule.ParseParam();

    /// <summary>
    /// The draw is 0 to 99, so rate 30 lets 0 to 29 through.
    /// </summary>
    protected override string? Judge() => Rng.Range(0, 100) is var drawn && drawn >= rate ? $"block by rate {drawn} {rate}" : null;

    protected override void Count(CanShowResult result) { }
}
