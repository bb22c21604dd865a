/*
 * Keeps an item's name, count and level in its own fields and mirrors each write into a label
 * where the icon has one. The getters read the fields, so the values hold without labels.
 */
using System.Globalization;

namespace Zintora.Game;

/// <summary>An item's picture with its name, count and level.</summary>
public class OrvikIcon : OrvikUIBase
{
    public OrvikText? m_nameLabel, m_countLabel, m_levelLabel;
    public required OrvikImage m_icon;
    public OrvikImage? m_border;

    private string m_itemName = "";
    private int m_itemCount, m_itemLevel;

    public string Name
    {
        get => m_itemName;
        set
        {
            m_itemName = value;
            // The label may show a translation, while the getter still returns the name as
            // written.
            m_nameLabel?.Text = value;
        }
    }

    /// <summary>
    /// The inner assignment stores the number before the label shows it.
    /// </summary>
    public int Count { get => m_itemCount; set => ShowNumber(m_countLabel, m_itemCount = value); }

    public int Level { get => m_itemLevel; set => ShowNumber(m_levelLabel, m_itemLevel = value); }

    public void CreateSprite(string? atlasName, string? spriteName) => m_icon.CreateSprite(atlasName, spriteName);

    protected override void OnCreate() => m_name = "OrvikLogic - Icon";

    private static void ShowNumber(OrvikText? label, int number) => label?.Text = number.ToString(CultureInfo.InvariantCulture);
}
