namespace Zintora.Game.Scenes;

/// <summary>A modal window: a cream panel with a title slab, over a dimmed screen. Lay its content out in <see cref="Panel"/>.</summary>
public sealed record Window(SceneObject Root, Box Dim, SceneObject Panel, TextEx Title, Animator Animator) : IHasTransform
{
    public Transform Transform => Root.Transform;

    /// <summary>Adds the red close button to the panel's corner.</summary>
    public Button CloseButton() => Kit.IconButton(Panel, "close", Theme.Red).Pin(1, 1, -22, -14).Size(74);

    public AnimationClip PopIn() => PopIn(Root, Panel);

    public AnimationClip PopOut() =>
        new AnimationClip("PopOut").Scale(Panel, (0, 1), (0.14f, 0.8f, Ease.In)).Fade(Root.Get<CanvasGroup>()!, (0, 1), (0.14f, 0));

    internal static AnimationClip PopIn(SceneObject root, SceneObject panel) =>
        new AnimationClip("PopIn").Scale(panel, (0, 0.7f), (0.24f, 1, Ease.OutBack)).Fade(root.Get<CanvasGroup>()!, (0, 0), (0.12f, 1, Ease.Out));
}

public static partial class Kit
{
    /// <summary>A window that pops in each time its root is activated.</summary>
    public static Window Window(IHasTransform parent, string title, float height, Color? titleColor = null, float width = 620)
    {
        var root = Group(parent, "Window");
        root.Add(new CanvasGroup());
        var dim = Dim(root);
        var panel = Panel(root).Size(width, height).Offset(0, -10).Owner;
        var label = RaisedText(Slab(panel, titleColor ?? Theme.Purple).FromTop(0).Size(440, 108), title, 50).Stretch(24, 10, 24, 0);
        return new Window(root, dim, panel, label, root.Add(new Animator { Entry = Scenes.Window.PopIn(root, panel) }));
    }
}
