/*
 * ScreenSystem loads the scenes, then ShowScreen looks up the UIBag and raises Bag_Show only if it
 * finds one.
 */
namespace Zintora.Game;

/// <summary>Brings in the bag.</summary>
public sealed class BagSys() : ScreenSystem(m_uiBagPath, m_uiNetPath)
{
    private const string m_uiBagPath = "Bag";
    private const string m_uiNetPath = "Net";

    public UIBag? m_uiBag;

    protected override void ShowScreen()
    {
        m_uiBag = Stage.Find<UIBag>();
        if (m_uiBag != null)
            EventMgr.TriggerEvent(new GameEvent(EEventType.Bag_Show));
    }
}
