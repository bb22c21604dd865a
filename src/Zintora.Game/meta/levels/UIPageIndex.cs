/*
 * Switches one dot's mark on or off; it knows no other dot, so a caller must clear the previous
 * one.
 */
namespace Zintora.Game;

/// <summary>One dot of a page indicator.</summary>
public sealed class UIPageIndex : Component
{
    public int m_indexID;
    public required SceneObject m_onSelectedObj;

    public void OnSelected() => m_onSelectedObj.SetActive(true);

    public void OnDisselected() => m_onSelectedObj.SetActive(false);
}
