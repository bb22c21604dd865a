/*
 * Holds the preset colours, outline colours and sizes that labels refer to by number. Each preset
 * list is built once by Presets, which numbers its data from 1 and casts that number to both
 * enumerations for the key and the name. The getters subtract 1 again to find the entry. Data and
 * enumerations must therefore keep the same order and length.
 */
namespace Zintora.Game;

public enum EFontColor { none, c1, c2, c3, c4, c5, c6, c7, c8, c9, c10, c11, c12, c13, c14 }

/// <summary>
/// The numbers in the names are not the values: c26 is 1 and c38 is 13.
/// </summary>
public enum EFontEffect { none, c26, c27, c28, c29, c30, c31, c32, c33, c34, c35, c36, c37, c38 }

public enum EFontSize { none, size_32, size_36, size_42, size_48, size_56, size_80, size_120, size_160 }

// The same values under the names that labels are edited with.
public enum EFontColorCN { 无, 白, 黑, 灰, 橙, 文字浅黄, 文字黄, 文字蓝, 文字绿, 文字红, 粉绿, 粉紫, 粉褐, 粉红, 粉黄 }

/// <summary>
/// Only none turns the outline off. 无 is the value 9 and has an entry of its own in FontEffectArr.
/// </summary>
public enum EFontEffectCN { none, 默认棕灰, 纯黑, 纯白, 警告红, 提示褐, 增益绿, 魔幻紫, 减益蓝, 无, 名次黄边框, 名次橙边框, 胜利结算金边框, 失败结算灰边框 }

/// <summary>
/// The leading underscore is there because an identifier cannot start with a digit; FontSizeArr
/// cuts it off for the display name.
/// </summary>
public enum EFontSizeCN
{
    无,
    _32号最小字号,
    _36号数量_数值_数字类文字,
    _42号常规_控件_名称类文字,
    _48号标题_警示语_询问语类文字,
    _56号大标题_大名称_大警示语类文字,
    _80号超大标题,
    _120号超超大标题,
    _160号最大字号,
}

/// <summary>A named colour, plain or shaded from top to bottom.</summary>
public record DefaultColor(string name, Color color, bool isGradient, Color topColor, Color bottomColor)
{
    public DefaultColor(string name, Color color)
        : this(name, color, false, Color.White, Color.White)
    {
    }

    /// <summary>
    /// A shaded colour keeps white as its plain color, so readers must check isGradient before they
    /// choose which to use.
    /// </summary>
    public DefaultColor(string name, Color topColor, Color bottomColor)
        : this(name, Color.White, true, topColor, bottomColor)
    {
    }
}

public record DefaultColorFont(EFontColor colorType, string name, Color color) : DefaultColor(name, color);

public record DefaultColorFontEffect(EFontEffect colorType, string name, Color color) : DefaultColor(name, color);

public record DefaultSize(EFontSize e, string name, int size);

/// <summary>The preset colours, outline colours and sizes of labels. Each list follows its enumeration from the value 1.</summary>
public static class OrvikLabelFont
{
    public static readonly DefaultColorFont[] FontColorArr = Presets(
        [
            (255, 255, 255), (78, 76, 74), (105, 105, 105), (255, 144, 1), (255, 236, 185), (234, 176, 16), (110, 178, 223),
            (72, 217, 34), (233, 33, 20), (113, 255, 70), (255, 156, 238), (237, 168, 88), (255, 126, 126), (254, 222, 97),
        ],
        (int value, (int R, int G, int B) c) =>
            new DefaultColorFont((EFontColor)value, $"{(EFontColorCN)value}", Color.FromBytes(c.R, c.G, c.B)));

    /// <summary>
    /// The fourth entry, (137, 0, 0), gets the value 4 and so becomes c29 with the name 警告红.
    /// Inserting an entry in the middle would shift the later ones.
    /// </summary>
    public static readonly DefaultColorFontEffect[] FontEffectArr = Presets(
        [
            (62, 46, 29), (0, 0, 0), (255, 255, 255), (137, 0, 0), (82, 52, 22), (12, 87, 12), (88, 16, 89),
            (42, 71, 97), (255, 255, 255), (67, 19, 8), (75, 22, 5), (0, 0, 0), (17, 17, 17),
        ],
        (int value, (int R, int G, int B) c) =>
            new DefaultColorFontEffect((EFontEffect)value, $"{(EFontEffectCN)value}", Color.FromBytes(c.R, c.G, c.B)));

    /// <summary>
    /// The name loses its first character and shows the other underscores as 、, so _36号数量_数值_数字类文字
    /// reads 36号数量、数值、数字类文字.
    /// </summary>
    public static readonly DefaultSize[] FontSizeArr = Presets(
        [32, 36, 42, 48, 56, 80, 120, 160],
        (value, size) => new DefaultSize((EFontSize)value, $"{(EFontSizeCN)value}"[1..].Replace('_', '、'), size));

    /// <summary>
    /// The value 5 reads index 4, which is c5. The value 0 asks for index -1 and gives null, as
    /// does a value past the end, so callers keep what they had.
    /// </summary>
    public static DefaultColorFont? GetFontColor(int value) => FontColorArr.ElementAtOrDefault(value - 1);

    public static DefaultColorFontEffect? GetEffectColor(int value) => FontEffectArr.ElementAtOrDefault(value - 1);

    public static DefaultSize? GetFontSize(int value) => FontSizeArr.ElementAtOrDefault(value - 1);

    private static TPreset[] Presets<T, TPreset>(T[] data, Func<int, T, TPreset> make) =>
        [.. data.Select((item, index) => make(index + 1, item))];
}
