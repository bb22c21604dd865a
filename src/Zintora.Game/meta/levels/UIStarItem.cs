namespace Zintora.Game;

/// <summary>One star of a rating: the empty slot, and the earned star drawn over it.</summary>
public sealed class UIStarItem : Component
{
    public required SceneObject m_starObj, m_completeObj;

    public void Show(bool earned)
    {
        m_starObj.SetActive(true);
        m_completeObj.SetActive(earned);
    }

    public void ShowComplete() => Show(earned: true);

    public void ShowNotCompleted() => Show(earned: false);

    public void Hide()
    {
        m_starObj.SetActive(false);
        m_completeObj.SetActive(false);
    }
}
