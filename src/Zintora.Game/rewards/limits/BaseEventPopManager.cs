namespace Zintora.Game;

/// <summary>The limit of one reward event.</summary>
public interface EventPopManager
{
    string GetEventName();

    CanShowResult CanShowAndCount(ValueLimit range);
}

/// <summary>What all event limits share: judge the ask, price the reward, count the outcome.</summary>
public abstract class BaseEventPopManager(PopRule popRule, string currency) : EventPopManager
{
    public readonly string currency = currency;

    private readonly CoinRule coinRule =
        popRule.coinRuleName == "fixed_coin" ? new FixedCoinRule(FxJson.ParseInt(popRule.coinNum)) : new RandCoinRule();

    public string GetEventName() => popRule.eventName;

    public CanShowResult CanShowAndCount(ValueLimit range)
    {
        var result = Judge() is { } reason ? CanShowResult.Fail(reason) : Price(range);
        Count(result);
        return result;
    }

    public CanShowResult AddPickCondition(int value, CashType cashType) =>
        CanShowResult.Success(popRule.pickCondition, popRule.pickCondition == PickCondition.doubleRule ? value / 2 : value, cashType);

    /// <returns>Why not, or none when the limit allows a reward.</returns>
    protected abstract string? Judge();

    protected abstract void Count(CanShowResult result);

    private CanShowResult Price(ValueLimit range)
    {
        var (value, cashType) = coinRule.GetValue(range);
        return value > 0 ? AddPickCondition(value, cashType) : CanShowResult.Fail(FormattableString.Invariant($"block by value {value}"));
    }
}
