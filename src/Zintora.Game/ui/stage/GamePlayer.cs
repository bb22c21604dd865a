using csproto;

namespace Zintora.Game;

/// <summary>Holds a server account and a player model to go with it.</summary>
public sealed class GamePlayer : Singleton<GamePlayer>, IDisposable
{
    private static object? _lock;

    public CSGamePlayer? m_playerInfo;

    private ObjPlayer? m_obj;

    public ObjPlayer Obj { get => LazyInitializer.EnsureInitialized(ref m_obj, ref _lock, () => new ObjPlayer()); set => m_obj = value; }

    public CSGamePlayer? PlayerInfo => m_playerInfo;

    public void Init(CSGamePlayer playerInfo) => m_playerInfo = playerInfo;

    public void Dispose() { }
}
