namespace Zintora.Game;

/// <summary>The values that a reward may take now, and the kind of rule that says so.</summary>
public readonly record struct ValueLimit(string cashRuleName, int minLimit, int maxLimit);

/// <summary>Bounds the value of the next reward.</summary>
public interface CashRuleManager
{
    /// <summary>None when the rule has no usable range.</summary>
    ValueLimit? GetNextValueLimit();
}

/// <summary>Picks the value range by all that the player holds.</summary>
public class CostTotalCashRule : CashRuleManager
{
    public const string Name = "cost_total";

    public readonly string currency;
    public readonly List<CostTotalParam> param = [];

    public CostTotalCashRule(CashRule rule, string currency)
    {
        this.currency = currency;
        foreach (var text in rule.rules)
        {
            try
            {
                param.Add(CostTotalParam.Parse(text));
            }
            catch (FormatException exception)
            {
                EngineLog.Info("parse the cash rule with exception:" + exception.Message);
            }
        }
    }

    public virtual ValueLimit? GetNextValueLimit() => Pick(Name, FxSdk.GetAchievementManager().GetCash(currency));

    protected ValueLimit? Pick(string ruleName, int holding)
    {
        if (param.Count == 0)
            return null;

        var index = 0;
        while (index + 1 < param.Count && param[index + 1].minAmount <= holding)
            index++;
        var tier = param[index];
        FxBase.Log($"pick {GetType().Name} params amount:{tier.minAmount}[{tier.randMin},{tier.randMax}]");
        return new ValueLimit(ruleName, tier.randMin, tier.randMax);
    }
}

/// <summary>Picks the value range by the part of the holding that came from random rewards.</summary>
public sealed class RandomCostTotalCashRule(CashRule rule, string currency) : CostTotalCashRule(rule, currency)
{
    public new const string Name = "random_cost_total";

    public override ValueLimit? GetNextValueLimit() => Pick(Name, FxSdk.GetAchievementManager().GetRandomCash(currency));
}
