using System.Globalization;

namespace Zintora.Game;

/// <summary>A counter that glides to a new value, by a share of the remaining distance each frame.</summary>
public class UIGameCollection : Component
{
    public Image? m_icon;
    public string? m_format;
    public required Label m_currentValueTx;
    public float m_lerp = 0.1f;

    private double m_curValue, m_newValue, m_updateValue;
    private bool m_hasNewValue;

    public void Init(double value)
    {
        (m_hasNewValue, m_newValue, m_curValue) = (false, value, value);
        ShowValue();
    }

    public void SetNewValue(double value) => (m_newValue, m_hasNewValue) = (value, true);

    public void SetIcon(int iconID)
    {
        if (m_icon != null)
            IconHelper.LoadSprite(m_icon, iconID);
    }

    protected override void OnFrame()
    {
        m_hasNewValue &= m_curValue != m_newValue;
        if (!m_hasNewValue)
            return;

        m_updateValue = (m_newValue - m_curValue) * m_lerp;
        var next = m_curValue + m_updateValue;

        // A step too small to change the value would leave the glide running for ever.
        var hasArrived = next == m_curValue || (m_updateValue > 0 ? next > m_newValue : next < m_newValue);
        m_curValue = hasArrived ? m_newValue : next;
        ShowValue();
    }

    private void ShowValue()
    {
        var number = DoubleTool.ToStringUnit(Math.Round(m_curValue, MidpointRounding.ToEven));
        m_currentValueTx.Text = string.IsNullOrEmpty(m_format) ? number : string.Format(CultureInfo.InvariantCulture, m_format, number);
    }
}
