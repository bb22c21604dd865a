/*
 * Builds the level grid and the gold counter once, when started; showing and hiding are left to
 * the mapped events, and the close button switches the game state to MainHome.
 */
namespace Zintora.Game;

/// <summary>The level list screen: the paged grid, the gold counter and the way back home.</summary>
public sealed class UILevelManager : UIBase
{
    public required UILevelContent m_levelContent;
    public required Button m_closeBtn;
    public required UIResourceItem m_goldResource;

    public void Init()
    {
        Debugger.Log("[rudo] 初始化关卡列表");
        m_levelContent.Init();
        m_goldResource.SetResource((int)EItemId.Gold);
        var selected = GameSaver.Instance.Recoder.m_levelMgr.m_selectLevelID;
        // Raised after the grid is built: the page is already right, so UILevelContent changes
        // nothing.
        GameSystem.EventMgr.TriggerEvent(new GameEvent((int)EEventType.Levels_SelectLevel, selected));
    }

    public void OnClick_CloseLevelManager() => GameRoot.SwitchToState(EGameStateType.MainHome);

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Levels_Show, Show), new(EEventType.Levels_Hide, Hide)];

    protected override void OnStarted()
    {
        m_closeBtn.Clicked += OnClick_CloseLevelManager;
        Init();
    }
}
