namespace Zintora.Game;

/// <summary>The player's place in a level, and the owner of their input.</summary>
public sealed class PlayerController : Component
{
    public InputController? m_input;
    public Transform? m_playerParent;
    public bool m_isInit;

    public void Init()
    {
        m_input?.Init();
        m_isInit = true;
    }

    /// <summary>Does nothing: no name is shown in a level.</summary>
    public void ChangePlayerName(string newName) { }
}
