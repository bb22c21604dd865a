/*
 * Describes which systems exist and which states they belong to. The constructor walks the state
 * tree once and records the path to each state, which GameRoot later compares to work out what a
 * switch leaves and enters. The delegate is only stored here; GameRoot calls it in OnCreate, and
 * the order of its array becomes the order of initialising, updating and finalising.
 */
namespace Zintora.Game;

public enum EGameRootCfgType { None, Game, Editor }

/// <summary>Creates a configuration's systems under the root.</summary>
public delegate GameSystem[] InitialSysDelegate(Transform root);

/// <summary>A configuration of the game root: a state tree and the systems to create for it.</summary>
public sealed class GameRootCfg
{
    /// <summary>
    /// A system created here but listed in no state, such as GameTime, is initialised but not
    /// entered by a switch.
    /// </summary>
    public static readonly GameRootCfg m_game = new(
        root =>
        [
            CreateGameSys<EventManager>(root),
            CreateGameSys<GameTime>(root),
            CreateGameSys<TimeManager>(root),
            CreateGameSys<CommonToolManager>(root),
            CreateGameSys<InitialGameSys>(root),
            CreateGameSys<SettingSys>(root),
            CreateGameSys<MainHomeSys>(root),
            CreateGameSys<LevelSys>(root),
            CreateGameSys<GameSys>(root),
        ],
        new GameState(EGameStateType.Root, [typeof(EventManager), typeof(CommonToolManager), typeof(InitialGameSys)],
        [
            new(EGameStateType.PreInitial, [], []),
            new(EGameStateType.MainHome, [typeof(MainHomeSys)], []),
            new(EGameStateType.Level, [typeof(LevelSys)], []),
            new(EGameStateType.Game, [typeof(GameSys)], []),
            new(EGameStateType.ReStartGame, [typeof(ReStartGameSys)], []),
            new(EGameStateType.Setting, [typeof(SettingSys)], null),
            new(EGameStateType.Bag, [typeof(BagSys)], null),
            new(EGameStateType.Shop, [typeof(ShopSys)], null),
            new(EGameStateType.Sign, [typeof(SignSys)], []),
            new(EGameStateType.Achievement, [typeof(AchievementSys)], []),
            new(EGameStateType.Empty, [], []),
        ]));

    /// <summary>
    /// Has to stay above mCfgs: static fields are initialised in textual order, and the array would
    /// otherwise pick up null.
    /// </summary>
    public static readonly GameRootCfg m_editor = new(
        _ => [],
        new GameState(EGameStateType.Root, [typeof(EventManager), typeof(TimeManager), typeof(CommonToolManager)], []));

    /// <summary>Indexed by <see cref="EGameRootCfgType"/>.</summary>
    public static readonly GameRootCfg?[] mCfgs = [null, m_game, m_editor];

    public readonly InitialSysDelegate m_initialDelegate;

    /// <summary>Each state's path, from the root down to the state itself.</summary>
    public readonly Dictionary<EGameStateType, GameState[]> m_stateMap = new() { [EGameStateType.None] = [] };

    public readonly GameState m_root;

    public GameRootCfg(InitialSysDelegate initialDelegate, GameState root)
    {
        (m_initialDelegate, m_root) = (initialDelegate, root);
        // The map already holds None with an empty path, so the first switch has nothing to leave
        // and enters the whole path.
        BuildStateMap(root, []);
    }

    public static bool IsEditorCfg(EGameRootCfgType type) => type == EGameRootCfgType.Editor;

    /// <summary>The system that a scene holds, or else a new one under the root.</summary>
    public static T CreateGameSys<T>(Transform root) where T : GameSystem, new() =>
        Stage.Find<T>() ?? root.Owner.Child(typeof(T).Name).Add(new T());

    private void BuildStateMap(GameState state, List<GameState> parentList)
    {
        parentList.Add(state);
        // The spread stores a copy, since parentList is one list that the whole walk keeps
        // changing.
        if (!m_stateMap.TryAdd(state.m_stateType, [.. parentList]))
        {
            Debugger.LogError("same state already defined {0}", state.m_stateType);
            // For the static configurations this surfaces as a TypeInitializationException on
            // first use of the class.
            throw new InvalidOperationException();
        }

        foreach (var child in state.m_childState ?? [])
            BuildStateMap(child, parentList);
        // Takes the state off again before its sibling is visited; otherwise MainHome would be
        // recorded as [Root, PreInitial, MainHome] instead of [Root, MainHome].
        parentList.RemoveAt(parentList.Count - 1);
    }
}
