using System.Globalization;

namespace Zintora.Game;

/// <summary>One condition of a tier: what it asks, and how far the player has come.</summary>
public class UIPaypalRedeemTask : Component
{
    public required Label m_aimTextUI, m_currentValueUI, m_aimValueUI;
    public int m_currentValue, m_aimValue;
    public string m_aimText = "";

    public void SetData(string aimText, int currentValue, int aimValue)
    {
        (m_aimText, m_currentValue, m_aimValue) = (aimText, currentValue, aimValue);
        m_aimTextUI.Text = aimText;
        m_currentValueUI.Text = currentValue.ToString(CultureInfo.InvariantCulture);
        m_aimValueUI.Text = aimValue.ToString(CultureInfo.InvariantCulture);
    }
}
