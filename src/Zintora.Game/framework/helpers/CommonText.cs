namespace Zintora.Game;

public enum ECommonText { 是, 否 }

/// <summary>The origin texts of yes and no.</summary>
public static class CommonText
{
    public static string GetText(ECommonText textType) => textType.ToString();
}
