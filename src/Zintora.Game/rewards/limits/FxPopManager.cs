/*
 * Passes each ask through a chain of gates. The constructor turns the rule names of the
 * configuration into limits; CanShow then asks the currency-wide limits, the cash rule for a value
 * range, and last the event's own limit, which prices and counts the ask. The first refusal ends
 * the chain and gives the reason.
 */
namespace Zintora.Game;

/// <summary>Decides, for one currency, whether an event may offer a reward. Every ask counts against the event's limit.</summary>
public sealed class FxPopManager
{
    public readonly string currency;

    private readonly List<LimitPopManager> limitPopManagers = [];
    private readonly Dictionary<string, EventPopManager> eventPopManagers = [];
    private readonly CashRuleManager? cashRuleManager;

    public FxPopManager(CashRule cashRule, List<PopRule> popRules, string currency)
    {
        this.currency = currency;
        // An unknown name leaves no cash rule, and without one CanShow refuses every event.
        cashRuleManager = cashRule.name switch
        {
            CostTotalCashRule.Name => new CostTotalCashRule(cashRule, currency),
            RandomCostTotalCashRule.Name => new RandomCostTotalCashRule(cashRule, currency),
            _ => null,
        };

        foreach (var rule in popRules)
        {
            switch (rule.name)
            {
                case "event_with_interval": Add(new EventWithInterval(rule, currency)); break;
                case "event_with_cooldown": Add(new EventWithCoolDown(rule, currency)); break;
                case "event_with_rate": Add(new EventWithRate(rule, currency)); break;
                case "global_date_limit": limitPopManagers.Add(new GlobalDateLimit(rule, currency)); break;
                default: FxBase.Log("unknow type of manager"); break;
            }
        }
        FxBase.Log("init the popmanager");

        // Keyed by event name: when two rules name the same event, the later one replaces the
        // earlier.
        void Add(EventPopManager limit) => eventPopManagers[limit.GetEventName()] = limit;
    }

    public CanShowResult CanShow(string eventName)
    {
        // An ask refused here, or for want of a range, does not reach the event's limit, so an
        // interval there does not count down.
        foreach (var limit in limitPopManagers)
        {
            if (limit.CanShow() is { } reason)
                return CanShowResult.Fail(reason);
        }

        if (cashRuleManager?.GetNextValueLimit() is not { } range)
            return CanShowResult.Fail("the rule has no value range");
        return eventPopManagers.TryGetValue(eventName, out var eventLimit)
            ? eventLimit.CanShowAndCount(range)
            : CanShowResult.Fail("not found this event pop manager");
    }
}
