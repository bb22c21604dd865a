namespace Zintora.Game.Scenes;

public static partial class Kit
{
    /// <summary>A slab with a caption and, if named, an icon before it. The caption's size follows the button's height.</summary>
    public static Button Button(IHasTransform parent, string text, Color color, string? icon = null) =>
        SlabButton(parent, color, text, icon).Size(360, 108).Named(text);

    /// <summary>A button that costs an advertisement.</summary>
    public static Button AdButton(IHasTransform parent, string text) => Button(parent, text, Theme.Orange, "video");

    public static Button IconButton(IHasTransform parent, string icon, Color color) => SlabButton(parent, color, null, icon).Size(78).Named(icon);

    /// <summary>The back button, in its place in the top bar.</summary>
    public static Button BackButton(IHasTransform parent) => IconButton(parent, "back", Theme.Blue).At(Theme.Margin + 36, Theme.TopBar);

    /// <summary>A large icon button with its name underneath.</summary>
    public static Button Entry(IHasTransform parent, string icon, string text)
    {
        var button = IconButton(parent, icon, Theme.Indigo).Size(146).Named(text);
        Text(button, text, 30).FromBottom(-34).Size(208, 40).BlocksPointer = true;
        return button;
    }

    /// <summary>A slab button with nothing on it yet: fill its <c>Content</c>.</summary>
    public static Button BlankButton(IHasTransform parent, Color color) => SlabButton(parent, color, null, null).Size(130);

    /// <summary>Gives a button of any class the look of the kit's.</summary>
    public static T SlabButton<T>(IHasTransform parent, Color color, string? text, string? icon, Func<Slab, T> make) where T : Control
    {
        var slab = Slab(parent, color).Named("Button");
        var content = Group(slab, "Content").Add(new CanvasGroup());
        var control = slab.Owner.Add(make(slab));
        slab.Owner.Add(new AudioSourceClick());
        slab.Owner.Add(new ButtonLook
        {
            Control = control,
            Slab = slab,
            Content = content,
            Icon = icon == null ? null : Icon(content, icon),
            Caption = text == null ? null : RaisedText(content, text),
        });
        return control;
    }

    /// <summary>Makes any object a button that grows under the pointer and shrinks when pressed.</summary>
    public static Button Pressable(SceneObject target)
    {
        var button = target.Add(new Button());
        target.Add(new AudioSourceClick());
        button.StateChanged += state => target.Transform.LocalScale = new Vector3(state switch
        {
            ControlState.Hovered => 1.05f,
            ControlState.Pressed => 0.94f,
            _ => 1,
        });
        return button;
    }

    private static Button SlabButton(IHasTransform parent, Color color, string? text, string? icon) =>
        SlabButton(parent, color, text, icon, slab => new Button { Face = slab });
}

/// <summary>Reaches into the kit's slab buttons.</summary>
public static class ButtonParts
{
    extension(Control button)
    {
        /// <summary>The parent for whatever should sink with the button's face.</summary>
        public SceneObject Content => Look(button).Content.Owner;

        public TextEx Caption => Look(button).Caption as TextEx ?? throw new InvalidOperationException($"{button.Owner} has no caption.");

        public Image Icon => Look(button).Icon ?? throw new InvalidOperationException($"{button.Owner} has no icon.");
    }

    private static ButtonLook Look(Control button) =>
        button.Owner.Get<ButtonLook>() ?? throw new InvalidOperationException($"{button.Owner} is no slab button.");
}
