/*
 * Pairs each flag from g0 to g4 with the method that sets it, and selects pairs whose key occurs
 * in the tier's name.
 */
namespace Zintora.Game;

/// <summary>Finds a cash-out tier's mark in the player's record, by the tier's name.</summary>
internal static class CashTierMarks
{
    /// <summary>
    /// A name without a known key counts as not exchanged, and MarkExchanged then sets nothing. For
    /// "g3" the fourth pair decides.
    /// </summary>
    public static bool IsExchanged(this ObjUSDExchange record, FxItem tier) => Marks(record, tier).LastOrDefault().IsSet;

    public static void MarkExchanged(this ObjUSDExchange record, FxItem tier)
    {
        foreach (var mark in Marks(record, tier))
            mark.Set();
    }

    private static IEnumerable<(bool IsSet, Action Set)> Marks(ObjUSDExchange record, FxItem tier)
    {
        (bool, Action)[] marks =
        [
            (record.m_hadExchange_g0, record.OnExchange_g0),
            (record.m_hadExchange_g1, record.OnExchange_g1),
            (record.m_hadExchange_g2, record.OnExchange_g2),
            (record.m_hadExchange_g3, record.OnExchange_g3),
            (record.m_hadExchange_g4, record.OnExchange_g4),
        ];
        return marks.Where((_, index) => tier.name.Contains($"g{index}", StringComparison.Ordinal));
    }
}
