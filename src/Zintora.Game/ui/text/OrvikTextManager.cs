namespace Zintora.Game;

/// <summary>Knows every live localised label, to retranslate them when the language changes.</summary>
public class OrvikTextManager : Singleton<OrvikTextManager>
{
    private readonly List<TextEx> m_labelList = [];

    public void RegisterText(TextEx label) => m_labelList.Add(label);

    public void UnregisterText(TextEx label) => m_labelList.Remove(label);

    public void OnLanguageChange()
    {
        foreach (var label in m_labelList.Where(label => label.IsAlive))
            label.OnLanguageChange();
    }
}
