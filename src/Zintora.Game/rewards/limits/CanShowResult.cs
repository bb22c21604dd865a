namespace Zintora.Game;

/// <summary>Which part of a holding a reward raises.</summary>
public enum CashType { randomType, fixType }

/// <summary>Whether a reward may be offered, how it is taken and what it is worth, in cents or in hundredths of a piece.</summary>
public sealed class CanShowResult
{
    public bool canShow;
    public string reason = "";
    public PickCondition pickCondition;
    public CashType cashType;
    public int value;

    public static CanShowResult Success(PickCondition pickCondition, int value, CashType cashType) =>
        new() { canShow = true, pickCondition = pickCondition, value = value, cashType = cashType };

    public static CanShowResult Fail(string reason) => new() { reason = reason, pickCondition = PickCondition.direct };
}
