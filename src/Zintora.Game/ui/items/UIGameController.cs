namespace Zintora.Game;

/// <summary>Holds the UI that is shown within a level.</summary>
public class UIGameController : Component
{
    public required UIFollow3D m_ui3D;

    public void Init() => m_ui3D.Init();
}

/// <summary>Holds the icons that follow objects of the game world. It needs no setting up.</summary>
public class UIFollow3D : Component
{
    public Transform? m_peopleRankIconParent;

    public void Init() { }
}
