namespace Zintora.Game;

/// <summary>Making the first of these builds the icon registry.</summary>
public sealed class ExcelDataHelper
{
    static ExcelDataHelper() => IconHelper.Init();
}
