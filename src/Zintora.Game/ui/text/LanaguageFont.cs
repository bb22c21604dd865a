/*
 * Picks the font in which a label shows a given language. A language without a case of its own,
 * such as either Chinese, and one whose font is not set both end at m_defalutFont.
 */
namespace Zintora.Game;

/// <summary>A label's font for each language.</summary>
public class LanaguageFont
{
    [EnumLabel("默认字体")] public Font? m_defalutFont;
    [EnumLabel("英语字体")] public Font? m_englishFont;
    [EnumLabel("日语字体")] public Font? m_japaneseFont;
    [EnumLabel("越南语字体")] public Font? m_vietnameseFont;
    [EnumLabel("泰语字体")] public Font? m_thaiFont;
    [EnumLabel("韩语字体")] public Font? m_koreanFont;
    [EnumLabel("西班牙语字体")] public Font? m_spanishFont;
    [EnumLabel("葡萄牙语字体")] public Font? m_portugueseFont;
    [EnumLabel("俄语字体")] public Font? m_russianFont;
    [EnumLabel("德语字体")] public Font? m_germanFont;
    [EnumLabel("法语字体")] public Font? m_frenchFont;

    /// <summary>
    /// The fallback follows the whole switch: GERMAN with no m_germanFont gives m_defalutFont. The
    /// result is null when that is not set either, so a caller must be ready for null.
    /// </summary>
    public Font? GetFontInLanauage(LANGUAGE language) => language switch
    {
        LANGUAGE.ENGLISH => m_englishFont,
        LANGUAGE.JAPANESE => m_japaneseFont,
        LANGUAGE.VIETNAMESE => m_vietnameseFont,
        LANGUAGE.THAI => m_thaiFont,
        LANGUAGE.KOREAN => m_koreanFont,
        LANGUAGE.SPANISH => m_spanishFont,
        LANGUAGE.PORTUGUESE => m_portugueseFont,
        LANGUAGE.RUSSIAN => m_russianFont,
        LANGUAGE.GERMAN => m_germanFont,
        LANGUAGE.FRENCH => m_frenchFont,
        _ => null,
    } ?? m_defalutFont;
}

/// <summary>A language with its font.</summary>
public record LanguageFont(LANGUAGE m_language, Font? m_font);
