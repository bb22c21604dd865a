namespace Zintora.Game.Scenes;

public static partial class Kit
{
    /// <summary>A bar that code fills, from 0 to 1.</summary>
    public static Slider ProgressBar(IHasTransform parent, Color color, Color? track = null)
    {
        var bar = Box(parent, track ?? Theme.Well, 14).Size(480, 28).Named("Bar");
        return bar.Owner.Add(new Slider { Fill = Box(bar, color, 14).Stretch().Transform, Interactable = false });
    }

    /// <summary>A slider from 0 to 1, for a cream panel.</summary>
    public static Slider Slider(IHasTransform parent)
    {
        var root = new SceneObject("Slider", parent).Size(340, 72);
        var track = Box(root, Theme.CreamLip, 10).Stretch(26);
        var fill = Box(track, Theme.Green, 10).Stretch();
        var knob = Slab(track, Theme.Blue).Size(48, 54);
        var slider = root.Add(new Slider { Fill = fill.Transform, Handle = knob.Transform });
        slider.StateChanged += state => knob.Light = state is ControlState.Hovered or ControlState.Pressed ? 0.14f : 0;
        return slider;
    }

    /// <summary>A choice that turns green while it is on. Choices that share a group exclude each other.</summary>
    public static Toggle Choice(IHasTransform parent, string text, List<Toggle>? group = null)
    {
        var toggle = SlabButton(parent, Theme.FadedInk, text, null, _ => new Toggle { Group = group }).Size(180, 76).Named(text);
        toggle.ValueChanged += isOn => toggle.Owner.Get<Slab>()!.Color = isOn ? Theme.Green : Theme.FadedInk;
        return toggle;
    }

    /// <summary>A text field for a cream panel. What the player types is never translated.</summary>
    public static InputField Input(IHasTransform parent, string placeholder = "")
    {
        var frame = Box(parent, Theme.CreamLip, 22).Size(520, 80).Named("Input");
        var window = Group(Box(frame, Color.White, 19).Stretch(4), "Window").Stretch(18, 0, 18, 0);
        window.Add(new ClipArea());
        var label = Group(window, "Text").Add(new Label { Font = Theme.BodyFont, FontSize = 30, Color = Theme.Ink, Align = TextAlign.Left });
        var field = frame.Owner.Add(new InputField
        {
            Label = label,
            Caret = Box(label, Theme.Blue, 0).Pivot(0, 0.5f).Pin(0, 0.5f, 0, 0).Size(3, 40).Hidden().Transform,
            Placeholder = Text(window, placeholder, 28, Theme.FadedInk.WithAlpha(0.7f)).Aligned(TextAlign.Left).Stretch().Owner,
        });
        field.StateChanged += state => frame.Color = state is ControlState.Hovered or ControlState.Pressed ? Theme.Blue : Theme.CreamLip;
        return field;
    }

    /// <summary>A scrolling grid; its rows go under the view's <c>Content</c>, which carries the <see cref="GridLayout"/>.</summary>
    public static ScrollView ScrollList(IHasTransform parent, Vector2 cell, float spacing = 14, int columns = 1)
    {
        var view = new SceneObject("List", parent).Size((cell.X + spacing) * columns, 600);
        view.Add(new ClipArea());
        var grid = Grid(view, cell, new Vector2(spacing), columns).Pivot(0.5f, 1).FromTop(0);
        (grid.FitsHeight, grid.KeepsColumns) = (true, true);
        return view.Add(new ScrollView { Content = grid.Transform });
    }
}
