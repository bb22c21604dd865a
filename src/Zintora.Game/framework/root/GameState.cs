namespace Zintora.Game;

public enum EGameStateType
{
    None = 0,
    Empty = 1,
    Root = 2,
    PreInitial = 3,
    Login = 100,
    PreLoad = 101,
    Pay = 102,
    PayStandAlone = 103,
    Setting = 104,
    MainHome = 200,
    Bag = 201,
    Shop = 202,
    Sign = 203,
    Achievement = 204,
    Game = 205,
    ReStartGame = 206,
    Level = 207,
    Paypal = 208,
}

/// <summary>One node of the state tree, with the systems that live in it in their entering order.</summary>
public sealed class GameState(EGameStateType stateType, Type[] systems, GameState[]? childState)
{
    public readonly EGameStateType m_stateType = stateType;
    public readonly Type[] m_systems = systems;
    public readonly GameState[]? m_childState = childState;
}
