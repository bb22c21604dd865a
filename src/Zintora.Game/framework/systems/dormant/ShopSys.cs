/*
 * ScreenSystem loads the scenes, then ShowScreen stores the UIShop it finds and raises Shop_Show,
 * or stays silent without one.
 */
namespace Zintora.Game;

/// <summary>Brings in the shop.</summary>
public sealed class ShopSys() : ScreenSystem(m_uiShopPath, m_uiNetPath)
{
    private const string m_uiShopPath = "Shop";
    private const string m_uiNetPath = "Net";

    public UIShop? m_uiShop;

    protected override void ShowScreen()
    {
        m_uiShop = Stage.Find<UIShop>();
        if (m_uiShop != null)
            EventMgr.TriggerEvent(new GameEvent(EEventType.Shop_Show));
    }
}
