namespace Zintora.Game;

/// <summary>A canvas that can stretch over its parent.</summary>
public class OrvikCanvas : OrvikUIBase
{
    public Canvas? m_canvas;
    public bool m_fullScreen;
    public Transform? m_rectTransform;
    public Transform? m_oldRectTransform;

    public void FullScreen()
    {
        var rect = m_rectTransform ??= m_oldRectTransform = Transform;
        (rect.Pivot, rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (new Vector2(0.5f), Vector2.Zero, Vector2.One, Vector2.Zero);
    }

    /// <summary>Goes back to the earlier rectangle. One that has been stretched stays so.</summary>
    public void OriginalRect() => m_rectTransform = m_oldRectTransform;

    protected override void OnCreate() => m_canvas = Bind<Canvas>("OrvikBase - Canvas", UIComponentType.Canvas);

    protected override void OnStart()
    {
        if (m_fullScreen)
            FullScreen();
        else
            OriginalRect();
    }
}
