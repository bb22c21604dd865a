/*
 * Keeps two flags for the tutorial: StartGuide leaves the done flag alone, while FinishGuide sets
 * it and ends the run in one step.
 */
namespace Zintora.Game;

/// <summary>Whether the tutorial is running or done.</summary>
public sealed class ObjGuideManager
{
    public bool m_alreadyGuide;
    public bool m_isInGuide;

    public void LoadData(Storage_GuideManager data) => (m_alreadyGuide, m_isInGuide) = (data.m_alreadyGuide, data.m_isInGuide);

    public void OnFirstEnterGame() => (m_alreadyGuide, m_isInGuide) = (false, false);

    public void StartGuide() => m_isInGuide = true;

    public void FinishGuide() => (m_alreadyGuide, m_isInGuide) = (true, false);
}
