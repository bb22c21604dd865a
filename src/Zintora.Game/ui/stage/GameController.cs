namespace Zintora.Game;

/// <summary>Coordinates a level's player, follow camera and interface, each of which is optional.</summary>
public sealed class GameController : Component
{
    public CameraController? m_followCam;
    public PlayerController? m_playerController;
    public UIGameController? m_uiController;

    /// <summary>The last one created, for as long as it lives.</summary>
    public static GameController? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    public bool IsPlaying { get; set; }

    public void Init()
    {
        Debugger.Log("[rudo] 初始化游戏");
        InitExcelData();
        InitGameData();
        m_playerController?.Init();
        m_followCam?.Init();
        m_uiController?.Init();
    }

    public void StartGame() => IsPlaying = true;

    public void ChangePlayerName(string newName) => m_playerController?.ChangePlayerName(newName);

    protected override void OnCreate() => Instance = this;

    private static void InitExcelData() => Debugger.Log("[rudo] 加载数据表数据");

    private static void InitGameData() => Debugger.Log("[rudo] 初始化游戏数据");
}
