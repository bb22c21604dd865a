/*
 * Writes an upgrade's title and value into their labels; the icon is left as it is.
 */
namespace Zintora.Game;

/// <summary>One line of an upgrade's description.</summary>
public sealed class UIUpgradeInfoItem : Component
{
    public required Image m_icon;
    public required Label m_upgradeTitle, m_upgradeValue;

    public void SetUpgradeInfo(UpgradeInfoData info)
    {
        CommonHelper.SetText(m_upgradeTitle, info.m_title);
        CommonHelper.SetText(m_upgradeValue, info.m_value);
    }
}
