namespace Zintora.Game.Scenes;

/// <summary>Wraps the kit's pieces in the widgets that screens hold. Each is usable at once, even on an object that starts inactive.</summary>
public static class Widgets
{
    public static OrvikText Widget(this TextEx label) => label.Owner.Add(new OrvikText { m_text = label });

    public static OrvikImage Widget(this Image image) => image.Owner.Add(new OrvikImage { m_image = image });

    public static OrvikSlider Widget(this Slider slider) => slider.Owner.Add(new OrvikSlider { m_slider = slider });

    public static OrvikToggle Widget(this Toggle toggle) => toggle.Owner.Add(new OrvikToggle { m_toggle = toggle });

    public static OrvikGrid Widget(this GridLayout grid) => grid.Owner.Add(new OrvikGrid { m_grid = grid });

    public static OrvikButton Widget(this Button button)
    {
        var look = button.Owner.Get<ButtonLook>();
        var (icon, caption, group) = (look?.Icon?.Widget(), (look?.Caption as TextEx)?.Widget(), button.Owner.Add(new CanvasGroup()));
        return button.Owner.Add(new OrvikButton { m_button = button, m_buttonGroup = group, m_buttonIcon = icon, m_buttonText = caption });
    }

    /// <summary>Makes a <see cref="Kit.ScrollList"/> fill itself from a list.</summary>
    public static OrvikScrollGrid Widget(this ScrollView list, Template<OrvikScrollGridItem> item)
    {
        var grid = list.Content.Owner.Get<GridLayout>()!.Widget();
        var view = list.Owner.Add(new OrvikScrollView { m_scrollview = list, m_grid = grid.m_grid });
        return list.Owner.Add(new OrvikScrollGrid { m_grid = grid, m_scrollView = view, m_itemTemplate = item });
    }
}
