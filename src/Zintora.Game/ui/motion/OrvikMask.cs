namespace Zintora.Game;

/// <summary>An image that covers the screen.</summary>
public class OrvikMask : OrvikUIBase
{
    public Image? m_mask;

    protected override void OnCreate() => m_name = "OrvikBase - Mask";

    protected override void OnStart()
    {
        m_mask = Bind<Image>(m_name, UIComponentType.Image);
        m_mask?.IsSliced = true;

        // The window's size in canvas units: its size in pixels would fall short in a small window.
        m_mask?.Transform.Size = Display.Window.Size;
    }
}
