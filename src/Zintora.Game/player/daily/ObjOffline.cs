/*
 * Walks the player along a table whose rows each name the step they require. LoadData finds the
 * current row, and OnEnterGame puts a player without a step on the first one and looks up its
 * successor. Prices and gains are read from those two rows, so UpdateOfflineData must follow each
 * change of step.
 */
namespace Zintora.Game;

/// <summary>The player's step in the chain of offline earnings, and the reward that waits to be collected.</summary>
public sealed class ObjOffline
{
    public int m_offlineID;
    public ObjItem? m_offlineReward;
    public OFFLINE_DATA? m_offlineExcelData;
    public OFFLINE_DATA? m_nextOfflineExcelData;

    public double GoldPreMinute => Number(m_offlineExcelData?.GOLD_PRE_MINUTE);

    public bool HasUpgrade => m_nextOfflineExcelData != null;

    public double UpgradePrice => Number(m_nextOfflineExcelData?.UNLOCK_NEED_GOLD);

    /// <summary>How much more gold a minute the next step earns.</summary>
    public double AddOfflineGold => m_nextOfflineExcelData is { } next ? Number(next.GOLD_PRE_MINUTE) - GoldPreMinute : 0;

    /// <summary>
    /// An ID that the table lacks gives a null row, which then earns 0 and offers no upgrade.
    /// </summary>
    public void LoadData(Storage_Offline data) =>
        (m_offlineID, m_offlineExcelData) = (data.m_offlineID, DICT_OFFLINE.Para.GetValueOrDefault(data.m_offlineID));

    public void OnEnterGame()
    {
        if (m_offlineID == 0 && StepAfter(0) is { } first)
            (m_offlineID, m_offlineExcelData) = (first.ID, first);
        UpdateOfflineData();
    }

    public void UpdateOfflineData() => m_nextOfflineExcelData = m_offlineExcelData is { } current ? StepAfter(current.ID) : null;

    public bool Upgrade()
    {
        // The price is taken now because UpdateOfflineData replaces the row it comes from, and the
        // report below still needs it.
        var price = UpgradePrice;
        // The row is tested before the payment, so no gold is taken at the end of the chain.
        if (m_nextOfflineExcelData is not { } next || !GameSaver.Instance.Recoder.ReduceItem((int)EItemId.Gold, price))
            return false;

        (m_offlineID, m_offlineExcelData) = (next.ID, next);
        UpdateOfflineData();
        GameDataManager.Instance.Upgrade($"offline_{m_offlineID}", new ObjItem(EItemId.Gold, price));
        return true;
    }

    public void ReceiveOfflineReward(int multiple)
    {
        if (m_offlineReward is not { } reward)
            return;
        // Cleared before the gold is added, so a repeated call finds nothing to pay. A reward of
        // 50 with a multiple of 2 pays 100.
        m_offlineReward = null;
        GameSaver.Instance.Recoder.AddItem(EItemId.Gold, reward.Count * multiple);
    }

    /// <summary>
    /// Null when no row requires this step, which marks the end of the chain.
    /// </summary>
    private static OFFLINE_DATA? StepAfter(int id) => DICT_OFFLINE.Para.Values.FirstOrDefault(row => row.REQUIRE == id);

    private static double Number(string? text) => text == null ? 0 : DoubleTool.StringToDouble(text);
}
