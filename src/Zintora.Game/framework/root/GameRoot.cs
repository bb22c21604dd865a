/*
 * Builds the systems from the chosen configuration and drives them through the component's life
 * cycle. OnCreate fills the type map and initialises the systems, OnFirstFrame asks for the first
 * state, OnFrame updates the enabled systems and OnDestroy finalises them. The array gives the
 * order for all of these, while the map serves lookups, including those of the state switches.
 */
namespace Zintora.Game;

/// <summary>Owns the game's systems: creates, updates and finalises them, and switches between their states.</summary>
public sealed partial class GameRoot : ComponentSingleton<GameRoot>
{
    public bool m_isLoadFromEditor = true;
    public EGameRootCfgType m_configType = EGameRootCfgType.Game;

    /// <summary>The state of the first frame; none means the root state.</summary>
    public EGameStateType m_firstStateName;

    public int m_fps = 60;

    /// <summary>The state tree and its systems. It has to be chosen before the root is created.</summary>
    internal GameRootCfg m_config = GameRootCfg.m_game;

    /// <summary>
    /// Keyed by the exact runtime type, so a lookup by a base class finds nothing.
    /// </summary>
    private readonly Dictionary<Type, GameSystem> m_systemMap = [];
    private GameSystem[] m_systems = [];
    private bool m_isInitialed;

    public static bool IsInitialed => Instance.m_isInitialed;

    public static EGameRootCfgType ConfigType => Instance.m_configType;

    public static T? GetGameSystem<T>() where T : GameSystem => Instance._GetGameSystem<T>();

    public static bool HaveSystemRegisted(Type type) => Instance._HaveSystemRegisted(type);

    public GameSystem? _GetGameSystem(Type type) => m_systemMap.GetValueOrDefault(type);

    public T? _GetGameSystem<T>() where T : GameSystem => (T?)_GetGameSystem(typeof(T));

    public bool _HaveSystemRegisted(Type type) => m_systemMap.ContainsKey(type);

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        m_systems = m_config.m_initialDelegate(Transform);
        foreach (var system in m_systems)
        {
            // On a duplicate type, lookups return the first instance, but both stay in m_systems.
            if (!m_systemMap.TryAdd(system.GetType(), system))
                Debugger.LogError("Same Key in GameSys: " + system.Name);
        }

        // A second loop, because SysInitial looks up the EventManager, and an override may look up
        // others; the map must be complete by then.
        foreach (var system in m_systems)
            system.SysInitial();
    }

    protected override void OnFirstFrame()
    {
        App.KeepScreenAwake = true;
        App.TargetFrameRate = m_fps;
        _SwitchToState(m_firstStateName == EGameStateType.None ? EGameStateType.Root : m_firstStateName);
        // Set once the first switch has been requested; that switch may still be waiting on a
        // routine.
        m_isInitialed = true;
        DataInit.Init();
    }

    protected override void OnFrame()
    {
        foreach (var system in m_systems)
        {
            // Caught per system, so that one failure does not cost the others their update.
            try
            {
                if (system.SysEnabled)
                    system.SysUpdate();
            }
            catch (Exception exception)
            {
                Debugger.LogError("Exception in {1}'s SysUpdate: {0}", exception, system.Name);
            }
        }

        if (Input.BackReleased)
            App.Quit();
    }

    protected override void OnDestroy()
    {
        foreach (var system in m_systems)
            system.SysFinalize();
    }
}
