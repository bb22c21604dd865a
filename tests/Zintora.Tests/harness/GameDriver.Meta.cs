namespace Zintora.Tests;

public sealed partial class GameDriver
{
    public ObjPlayer Player => GameSaver.Instance.Recoder;

    // Asking for the state before the first scene is in would create a second game root.
    private static bool IsInLevelState => Stage.Find<GameRoot>() != null && GameRoot.CurState == EGameStateType.Level;

    /// <summary>Goes from the main home to the level list, unless that is already showing.</summary>
    public UILevelManager OpenLevelList()
    {
        if (!IsInLevelState)
        {
            WaitForHome();
            Click(Find<UIMainHome>().m_startButton);
        }
        WaitForScene("Level");
        Frames(2);
        return Find<UILevelManager>();
    }

    /// <summary>The cell of a level on the page that is showing.</summary>
    public UILevelItem LevelCell(int id) => Assert.Single(Stage.FindAll<UILevelItem>(), cell => cell.m_levelExcelData?.ID == id);

    /// <summary>Opens the detail of a level on the page that the list opens on.</summary>
    public UILevelDetail OpenLevelDetail(int id)
    {
        OpenLevelList();
        Click(LevelCell(id));
        Seconds(0.3);
        return Find<UILevelDetail>();
    }

    /// <summary>Clicks from the main home or the list into a level, as a player who has won those before it, and waits for its scene.</summary>
    public void EnterLevel(int id = 1)
    {
        if (!IsInLevelState)
            WaitForHome();
        WinLevelsBefore(id);
        Click(OpenLevelDetail(id).m_playBtn);
        WaitForScene("Game");
        Frames(3);
    }

    /// <summary>Writes wins into the player's progress until a level is open, and selects it. The list shows that on its next visit.</summary>
    public void WinLevelsBefore(int id)
    {
        var levels = Player.m_levelMgr;
        for (var earlier = 1; earlier < id; earlier++)
        {
            levels.GetLevelData(earlier)!.SetCompleted();
            levels.CheckCanUnlock();
        }
        levels.SetEnterLevel(id);
    }
}
