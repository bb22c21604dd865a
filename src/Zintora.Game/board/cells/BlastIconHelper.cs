/*
 * Loads the sprites for numbers and props into two tables when the class is first used, and
 * afterwards only reads them. An icon that can't be found is logged and left out, so its getter
 * returns null.
 */
namespace Zintora.Game;

public readonly record struct CellNumIconData(int m_number, Sprite? m_icon);

public readonly record struct CellPropertyIconData(int m_property, Sprite? m_icon);

/// <summary>The sprites of the cell numbers and of the props, looked up once.</summary>
public static class BlastIconHelper
{
    private static readonly Dictionary<int, CellNumIconData> m_cellNumIconDatas = [];
    private static readonly Dictionary<int, CellPropertyIconData> m_propertyIconDatas = [];

    static BlastIconHelper()
    {
        // Numbers double while icon IDs go up by one, so the icons must have consecutive IDs in
        // the order of the numbers. The ID advances even when an icon is missing, which keeps the
        // later pairs aligned.
        for (int number = BlastHelper.MIN_NUMBER, id = (int)EIconId.NumIcon_2; number <= BlastHelper.MAX_NUMBER; number *= 2, id++)
        {
            if (IconHelper.GetIcon(id) is { } icon)
                m_cellNumIconDatas[number] = new CellNumIconData(number, icon.GetSprite());
            else
                Debugger.LogWarning("[rudo] 无法添加数字图标！Number：{0}  ID：{1} ", number, id);
        }

        foreach (var row in DICT_PROPERTIES.Para.Values)
        {
            if (IconHelper.GetIcon(row.ID) is { } icon)
                m_propertyIconDatas[row.ID] = new CellPropertyIconData(row.ID, icon.GetSprite());
            else
                Debugger.LogWarning("[rudo] 无法添加道具图标！ID：{0} ", row.ID);
        }
    }

    /// <summary>
    /// A missing key yields a default record, whose icon is null.
    /// </summary>
    public static Sprite? GetNumberIcon(int number) => m_cellNumIconDatas.GetValueOrDefault(number).m_icon;

    public static Sprite? GetPropertyIcon(int propertyID) => m_propertyIconDatas.GetValueOrDefault(propertyID).m_icon;
}
