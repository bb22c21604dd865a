/*
 * Binds the button and its canvas group on the widget's own object at creation, and offers click
 * handlers that switch another object on or off. The icon and the caption are not looked up here
 * and may be null.
 */
namespace Zintora.Game;

/// <summary>A button with its canvas group, icon and caption.</summary>
public class OrvikButton : OrvikUIBase
{
    public Button m_button = null!;
    public CanvasGroup m_buttonGroup = null!;
    public OrvikImage? m_buttonIcon;
    public OrvikText? m_buttonText;

    public void OnClicked_Hide(SceneObject target) => target.SetActive(false);

    public void OnClicked_Show(SceneObject target) => target.SetActive(true);

    public void OnClicked_Toggle(SceneObject target) => target.SetActive(!target.IsActive);

    public void SetDefaultColor(float r, float g, float b, float a) => m_button.Face?.Color = new Color(r, g, b, a);

    protected override void OnCreate()
    {
        m_button = Bind<Button>("OrvikBase - Button", UIComponentType.Button);
        // Passing m_name back keeps the name that the line above has just set, so a missing group
        // is logged under it.
        m_buttonGroup = Bind<CanvasGroup>(m_name, UIComponentType.CanvasGroup);
    }
}
