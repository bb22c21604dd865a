namespace Zintora.Game.Scenes;

/// <summary>The pieces that the reward windows share.</summary>
internal static class RewardKit
{
    /// <summary>A closed window with the play-money note, inside a host that stays active so that its screen hears events.</summary>
    public static (SceneObject Host, Window Window) Screen(
        IHasTransform parent, string name, string title, float height, Color color, float width = 620)
    {
        var host = Kit.Group(parent, name);
        var window = Kit.Window(host, title, height, color, width).Hidden();
        Kit.PlayMoneyNote(window.Panel);
        return (host, window);
    }

    /// <summary>A picture that springs up before turning rays, and then floats.</summary>
    public static Image Showpiece(IHasTransform panel, string? sprite, float fromTop, float size = 220)
    {
        var stage = new SceneObject("Showpiece", panel).FromTop(fromTop).Size(size).Popping(0.08f);
        Kit.Rays(stage, size * 1.38f);
        var picture = Kit.Icon(stage, sprite, size);
        picture.Owner.Add(new Animator { Entry = new AnimationClip("Float") { Loops = true }.MoveY(picture, (0, -5), (1.1f, 7), (2.2f, -5)) });
        Kit.Sparkles(stage, 16, Theme.Gold, Theme.Orange);
        return picture;
    }

    /// <summary>What the player holds of something, on a cream panel.</summary>
    public static Counter Holding(IHasTransform panel, string icon, float width = 220)
    {
        var counter = Kit.Counter(panel, icon, width);
        counter.Root.Get<Box>()!.Color = Theme.Sand;
        counter.Value.Color = Theme.Ink;
        return counter;
    }

    /// <summary>A tick before a word, for what has been had.</summary>
    public static TextEx Done(IHasTransform parent, string text)
    {
        var label = Kit.Text(parent, text, 30, Theme.Money).Aligned(TextAlign.Left).Size(170, 44);
        Kit.Icon(label, "check", 52).Pin(0, 0.5f, -30, 0);
        return label;
    }
}
