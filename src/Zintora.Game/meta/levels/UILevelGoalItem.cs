using System.Globalization;

namespace Zintora.Game;

/// <summary>One goal in the level detail: a number's tile and how many of it to clear.</summary>
public sealed class UILevelGoalItem : Component
{
    public required Image m_numIcon;
    public required Label m_numTx, m_countTx;

    public void SetData(int number, int count, Sprite? icon)
    {
        m_numTx.Text = number == 0 ? "" : number.ToString(CultureInfo.InvariantCulture);
        m_countTx.Text = count.ToString(CultureInfo.InvariantCulture);
        m_numIcon.Sprite = icon;
    }
}
