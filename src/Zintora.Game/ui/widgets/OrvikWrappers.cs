/*
 * Gives each of several engine components a widget that binds it by type and keeps it in a public
 * field. Most bind in OnCreate, but OrvikInput waits for OnStart, so its field is null until the
 * first frame. Where the component is missing, Bind logs it, disables the widget and leaves the
 * field null.
 */
namespace Zintora.Game;

/// <summary>A localised label.</summary>
public class OrvikText : OrvikUIBase
{
    public TextEx m_text = null!;

    /// <summary>
    /// Reads back the translated text, not the origin text that was written.
    /// </summary>
    public string Text { get => m_text.Text; set => m_text.Text = value; }

    public void SetFormat(string format, params object?[] args) => m_text.SetFormat(format, args);

    protected override void OnCreate() => m_text = Bind<TextEx>("OrvikBase - Text", UIComponentType.Text);
}

/// <summary>A slider.</summary>
public class OrvikSlider : OrvikUIBase
{
    public Slider m_slider = null!;

    protected override void OnCreate() => m_slider = Bind<Slider>("OrvikBase - Slider", UIComponentType.Slider);
}

/// <summary>A toggle.</summary>
public class OrvikToggle : OrvikUIBase
{
    public Toggle m_toggle = null!;

    protected override void OnCreate() => m_toggle = Bind<Toggle>("OrvikBase - Toggle", UIComponentType.Toggle);
}

/// <summary>A text field, bound on its first frame.</summary>
public class OrvikInput : OrvikUIBase
{
    public InputField m_input = null!;

    protected override void OnCreate() => m_name = "OrvikLogic - Input";

    protected override void OnStart() => m_input = Bind<InputField>(m_name, UIComponentType.InputField);
}

/// <summary>A scroll view over a grid.</summary>
public class OrvikScrollView : OrvikUIBase
{
    public ScrollView m_scrollview = null!;
    public GridLayout? m_grid;

    protected override void OnCreate() => m_scrollview = Bind<ScrollView>("OrvikBase - ScrollView", UIComponentType.ScrollView);

    /// <summary>
    /// Called only for its log line: a missing grid is reported, and the widget stays enabled.
    /// </summary>
    protected override void OnStart() => isComponentValid(m_grid);
}

/// <summary>A grid that code fills.</summary>
public class OrvikGrid : OrvikUIBase
{
    public GridLayout m_grid = null!;

    /// <summary>
    /// The children are detached before this returns, so new ones can be added in the same frame.
    /// </summary>
    public void CleanChildren() => OrvikUITool.ClearChildren(this);

    public T AddChild<T>(Template template) where T : Component
    {
        var child = template.Instantiate(this);
        child.Transform.LocalScale = Vector3.One;
        // T is sought on the child's root, and a template without it fails here by name instead of
        // handing the caller a null.
        return child.Get<T>() ?? throw new InvalidOperationException($"The root of {template.Name} has no {typeof(T).Name}.");
    }

    protected override void OnCreate() => m_grid = Bind<GridLayout>("OrvikBase - Grid", UIComponentType.Grid);
}
