/*
 * Looks constants up by casting an enum id to the integer key of a table. The typed getters go
 * through GetConstantData, so a missing row ends in each getter's own fallback.
 */
namespace Zintora.Game;

/// <summary>Reads the game constants. One that the table lacks reads as zero, none or empty.</summary>
public static class ExcelConstantHelper
{
    public static GAME_CONSTANT_DATA? GetConstantData(EExcelConstantID id) =>
        DICT_GAME_CONSTANT.Para.TryGetValue((int)id, out var row) ? row : null;

    public static int GetIntData(EExcelConstantID id) => GetConstantData(id)?.VALUE_INT ?? 0;

    public static float GetFloatData(EExcelConstantID id) => GetConstantData(id)?.VALUE_FLOAT ?? 0;

    public static string? GetStringData(EExcelConstantID id) => GetConstantData(id)?.VALUE_STRING;

    /// <summary>
    /// A row whose array is null gives an empty array too, so a caller can loop over the result
    /// without a null check.
    /// </summary>
    public static int[] GetIntArrayDatas(EExcelConstantID id) => GetConstantData(id)?.VALUE_ARRAY_INT ?? [];

    public static float[] GetFloatArrayDatas(EExcelConstantID id) => GetConstantData(id)?.VALUE_ARRAY_FLOAT ?? [];

    public static string[] GetStringArrayDatas(EExcelConstantID id) => GetConstantData(id)?.VALUE_ARRAY_STRING ?? [];
}

/// <summary>Reads the text constants.</summary>
public static class TextConstHelper
{
    public static string? GetConstText(ETextConstID id) => DICT_TEXT_CONST.Para.TryGetValue((int)id, out var row) ? row.TEXT : null;
}
