namespace Zintora.Game;

/// <summary>The price of a reward; 0 or less means none.</summary>
public readonly record struct CashValue(int value, CashType cashType);

/// <summary>Prices a reward within a range.</summary>
public interface CoinRule
{
    CashValue GetValue(ValueLimit range);
}

/// <summary>Any value of the range, its upper bound excluded.</summary>
public sealed class RandCoinRule : CoinRule
{
    public CashValue GetValue(ValueLimit range) => new(Rng.Range(range.minLimit, range.maxLimit), CashType.randomType);
}

/// <summary>Always the same value. Only a range that watches the whole holding can forbid it.</summary>
public sealed class FixedCoinRule(int fixedValue) : CoinRule
{
    public CashValue GetValue(ValueLimit range) => range.cashRuleName == CostTotalCashRule.Name
        ? new CashValue(fixedValue < range.maxLimit ? fixedValue : -1, CashType.randomType)
        : new CashValue(fixedValue, CashType.fixType);
}
