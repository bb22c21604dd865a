/*
 * Remembers which puzzle prizes and cash tiers have been taken, as one flag for each. Loading
 * overwrites the flags from a save record, the OnExchange methods set them, and the records in
 * turn copy them out as 1 or 0. Checking whether an exchange is allowed is left to the caller.
 */
namespace Zintora.Game;

/// <summary>Which prizes the player has already taken for puzzle pieces.</summary>
public sealed class ObjPuzzleExchange
{
    public bool m_hadExchangeAirPods;
    public bool m_hadExchangeIPhone;
    public bool m_hadExchangeIWatch;

    public void LoadData(Storage_PuzzleExchange data)
    {
        // Only 1 means taken: 0, 2 and -1 all load as false.
        m_hadExchangeAirPods = data.m_hadExchangeAirPods == 1;
        m_hadExchangeIPhone = data.m_hadExchangeIPhone == 1;
        m_hadExchangeIWatch = data.m_hadExchangeIWatch == 1;
    }

    /// <summary>
    /// Sets the flag without looking at its old value, so a repeated call changes nothing.
    /// </summary>
    public void OnExchangeAirPod() => m_hadExchangeAirPods = true;

    public void OnExchangeIPhone() => m_hadExchangeIPhone = true;

    public void OnExchangeIWatch() => m_hadExchangeIWatch = true;
}

/// <summary>Which cash tiers the player has already cashed out.</summary>
public sealed class ObjUSDExchange
{
    public bool m_hadExchange_g0;
    public bool m_hadExchange_g1;
    public bool m_hadExchange_g2;
    public bool m_hadExchange_g3;
    public bool m_hadExchange_g4;

    public void Load(Storage_USDExchange data)
    {
        m_hadExchange_g0 = data.m_hadExchange_g0 == 1;
        m_hadExchange_g1 = data.m_hadExchange_g1 == 1;
        m_hadExchange_g2 = data.m_hadExchange_g2 == 1;
        m_hadExchange_g3 = data.m_hadExchange_g3 == 1;
        m_hadExchange_g4 = data.m_hadExchange_g4 == 1;
    }

    public void OnExchange_g0() => m_hadExchange_g0 = true;

    public void OnExchange_g1() => m_hadExchange_g1 = true;

    public void OnExchange_g2() => m_hadExchange_g2 = true;

    public void OnExchange_g3() => m_hadExchange_g3 = true;

    public void OnExchange_g4() => m_hadExchange_g4 = true;
}
