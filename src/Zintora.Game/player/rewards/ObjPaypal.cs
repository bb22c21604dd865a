namespace Zintora.Game;

/// <summary>Whether the two opening cash rewards were collected.</summary>
public sealed class ObjPaypal
{
    public bool m_hasReciveFirstReward;
    public bool m_hasReciveSceondReward;
}

/// <summary>A milestone as the reward screens list it.</summary>
public sealed class ObjPaypalReward
{
    public int Level { get; set; }

    public bool IsPassed { get; set; }

    public bool IsReceived { get; set; }

    public void OnReceived() => IsReceived = true;
}
