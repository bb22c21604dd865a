namespace Zintora.Game.Scenes;

public static partial class Kit
{
    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Rays(IHasTransform parent, float size = 340)
    {
        var rays = Icon(parent, "rays", size);
        rays.Color = Theme.Gold.WithAlpha(0.42f);
        rays.Owner.Add(new Animator { Entry = new AnimationClip("Turn") { Loops = true }.Turn(rays, (0, 0), (3, -30, Ease.Linear)) });
        return rays;
    }

    /// <summary>A burst of sparkles, each time it is played or activated.</summary>
    public static ParticleEmitter Sparkles(IHasTransform parent, int count, params Color[] colors) =>
        new SceneObject("Sparkles", parent).Add(new ParticleEmitter
        {
            Sprite = Sprite("sparkle"),
            Colors = colors.Length > 0 ? colors : [Theme.Gold, Color.White],
            Burst = count,
            PlaysOnEnable = true,
            Size = (22, 44),
            Speed = (120, 340),
            Spin = 240,
        });

    /// <summary>Makes something spring up from nothing each time it is activated, after a delay.</summary>
    public static T Popping<T>(this T item, float delay = 0) where T : IHasTransform
    {
        item.Transform.Owner.Add(new Animator { Entry = new AnimationClip("Pop").Scale(item, (delay, 0), (delay + 0.3f, 1, Ease.OutBack)) });
        return item;
    }
}
