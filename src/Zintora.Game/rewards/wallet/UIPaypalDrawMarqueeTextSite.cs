namespace Zintora.Game;

/// <summary>One text of a marquee. It keeps its distance to the one in front, and returns to its pool when it has left the strip.</summary>
public class UIPaypalDrawMarqueeTextSite : Component
{
    public bool rightToLeft;

    // The pool sets these.
    public float speed;
    public Transform? m_forwardSite;
    public UIPaypalDrawMarqueeTextSite? m_lateSite;
    public UIPaypalDrawMarqueeTextPool? textPool;
    public Transform? background;

    public Transform thisRect => Transform;

    protected override void OnFrame()
    {
        var width = thisRect.Rect.Width;
        if (m_forwardSite is { } front && thisRect.LocalPosition.X < front.LocalPosition.X + (front.Rect.Width + width) / 2)
            return;

        thisRect.LocalPosition += Vector3.UnitX * (rightToLeft ? -speed : speed) * Clock.DeltaTime;
        if (background == null || thisRect.LocalPosition.X >= -background.Rect.Width / 2 - width)
            return;

        m_lateSite?.m_forwardSite = null;
        m_lateSite = null;
        textPool?.ReturnPool(this);
    }
}
