namespace Zintora.Game;

public enum ETextColorType { Normal }

/// <summary>The colours of one type of score text.</summary>
public record TextColorData(ETextColorType m_type, UIItemTextColorData m_color);

/// <summary>A label for a gain in score, coloured by its type.</summary>
public class UIAddScoreTx : Component
{
    public required Label m_text;
    public UIItemTextEffect? m_textEffect;
    public List<TextColorData> m_colorDatas = [];

    public void SetAddScore(string text, ETextColorType type)
    {
        m_text.Text = text;
        if (m_colorDatas.Find(data => data.m_type == type) is not { m_color: var colors })
            return;
        m_text.Color = colors.m_fontColor;
        m_textEffect?.SetColorData(colors);
    }
}
