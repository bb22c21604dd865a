namespace Zintora.Tests;

public class LocalisedTextTests : DeviceTest
{
    [Theory]
    [InlineData("zh-CN", LANGUAGE.SIMPLIFIED_CHINESE, "金币不足")]
    [InlineData("zh-Hans-HK", LANGUAGE.SIMPLIFIED_CHINESE, "金币不足")]
    [InlineData("zh-TW", LANGUAGE.TRADITIONAL_CHINESE, "金幣不足")]
    [InlineData("ja-JP", LANGUAGE.JAPANESE, "Not enough coins")]
    [InlineData("fi-FI", LANGUAGE.ENGLISH, "Not enough coins")]
    public void TheSystemsLanguagePicksTheWords(string locale, LANGUAGE language, string shown)
    {
        Device.Locale = locale;
        Device.RunEngine(_ =>
        {
            Assert.Equal(shown, Label("金币不足").Text);
            Assert.Equal((int)language, StoredSettings.GetInt("LANGUAGE", -1));
        });
    }

    [Fact]
    public void AChangeOfLanguageRetranslatesEveryLabelFromItsOrigin() => Device.RunEngine(_ =>
    {
        var (fromOrigin, fromTranslation, unknown, formatted) = (Label("钱包"), Label("Not enough coins"), Label("no such text"), Label(""));
        formatted.SetFormat("{0:f2} more to cash out.", "钱包");
        var closed = new SceneObject("Closed").Hidden();
        var late = Kit.Text(closed, "钱包");
        Assert.Equal("Wallet more to cash out.", formatted.Text);

        OrvikTextLocalization.LANGUAGE = LANGUAGE.TRADITIONAL_CHINESE;
        closed.SetActive(true);
        Assert.Equal(
            ["錢包", "金幣不足", "no\u00A0such\u00A0text", "還差\u00A0錢包\u00A0即可提領。", "錢包"],
            new[] { fromOrigin, fromTranslation, unknown, formatted, late }.Select(label => label.Text));

        OrvikTextLocalization.LANGUAGE = LANGUAGE.GERMAN;
        Assert.Equal(("no such text", "Wallet more to cash out."), (unknown.Text, formatted.Text));
    });

    [Fact]
    public void TheFirstRowOfAnOriginAndTheFirstOriginOfATranslationWin() => Device.RunEngine(_ =>
    {
        Row(-1, "甲", "Same");
        Row(-2, "乙", "Same");
        Row(-3, "甲", "Later");
        Row(-4, "丙", "null");
        Row(-5, "丁", "");
        OrvikTextLocalization.LANGUAGE = LANGUAGE.TRADITIONAL_CHINESE;

        Assert.Equal(["Same", "", "丁"], new[] { "甲", "丙", "丁" }.Select(OrvikTextLocalization.GetTranslageText));
        Assert.Equal(["甲", "Later", "same"], new[] { "Same", "Later", "same" }.Select(OrvikTextLocalization.GetOriginText));

        static void Row(int id, string origin, string english) =>
            DICT_Z_LANGUAGE_COMMON_LABEL_DESCRIPTION.Para.Add(id, new() { ID = id, NAME = origin, ENGLISH = english });
    });

    [Fact]
    public void PresetsShadowAndOutlineAreDrawnBeneathTheGlyphs() => Device.RunEngine(_ =>
    {
        var label = Label("7").Hidden();
        label.m_LocalizationTextHandler = new() { m_UseLocalization = true, m_fontColor = EFontColorCN.橙, m_fontSize = EFontSizeCN._80号超大标题 };
        label.Owner.SetActive(true);
        Assert.Equal((80, Color.FromBytes(255, 144, 1)), (label.FontSize, label.Color));
        Assert.Equal("42号常规、控件、名称类文字", OrvikLabelFont.GetFontSize(3)?.name);

        label.Color = Color.White.WithAlpha(0.5f);
        var glyph = label.Mesh.Vertices[0];
        label.Owner.Add(new UIItemTextEffect { m_shadowDistance = new(0, -5), m_outlineDistance = new(1, 2) })
            .SetColorData(new() { m_useShadow = true, m_shadowColor = Color.Black, m_useOutline = true, m_outlineColor = Theme.Red });

        var corners = label.Mesh.Vertices.Chunk(4).Select(quad => quad[0]).ToList();
        Vector2[] offsets = [new(0, -5), new(1, 2), new(1, -2), new(-1, 2), new(-1, -2), default];
        Assert.Equal(offsets.Select(offset => glyph.Position + offset), corners.Select(corner => corner.Position));
        Assert.Equal((Color.Black.WithAlpha(0.5f), Theme.Red.WithAlpha(0.5f), glyph), (corners[0].Color, corners[4].Color, corners[5]));
    });

    private static TextEx Label(string text) => Kit.Text(new SceneObject("Root"), text);
}
