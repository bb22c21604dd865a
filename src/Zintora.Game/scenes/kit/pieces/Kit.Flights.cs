/*
 * Builds the flights that carry a won item to its counter. The template makes one flying icon with
 * its trail and sparkles, and the controller on the flight canvas holds that template and parents
 * the copies. A fly target marks where items of one type arrive and holds the bounce for their
 * arrival.
 */
namespace Zintora.Game.Scenes;

public static partial class Kit
{
    /// <summary>An item's icon that hops off, swoops to its counter and leaves sparkles behind.</summary>
    public static Template<UIFlyItem> FlyItem => field ??= new("FlyItem", root =>
    {
        var trail = root.Child("Trail").Add(new Trail { Color = Theme.Gold.WithAlpha(0.9f), Width = 34, Lifetime = 0.22f });
        // The wake's sparkles stay where they were shed, while the halo's move along with the
        // item.
        var wake = root.Child("Wake").Size(40).Add(Glitter(rate: 46, inWorldSpace: true));
        var halo = root.Child("Halo").Size(110).Add(Glitter(rate: 20, inWorldSpace: false));
        var start = root.Child("Start").Add(Glitter(rate: 0, inWorldSpace: true, burst: 12));
        var icon = Icon(root, null, 110);
        // The icon swells from 1.3 to 1.5 in the first 0.15 seconds, then shrinks to 0.75 by 0.7.
        icon.Owner.Add(new Animator { Entry = new AnimationClip("Shrink").Scale(icon, (0, 1.3f), (0.15f, 1.5f, Ease.Out), (0.7f, 0.75f)) });
        return root.Add(new UIFlyItem
        {
            m_item = icon.Owner.Add(new UIItem { m_uiObj = icon.Owner, m_icon = icon }),
            m_ps1 = halo,
            m_ps2 = wake,
            m_ps_expaned = start,
            m_tr = trail,
            m_posOffsetLength = 180,
            m_posCurves = [new((0, 0), (0.7f, 1, Ease.In)), new((0, 0), (0.25f, 0.12f, Ease.Out), (0.75f, 1, Ease.In))],
        });
    });

    /// <summary>Makes items fly above every window. The "Paypal" scene has the one for the home and the game.</summary>
    public static UIFlyItemController Flights(Scene scene)
    {
        var canvas = Screen(scene, "Flights", Layer.Flight);
        return canvas.Add(new UIFlyItemController { m_flyItemParent = canvas.Transform, m_flyItemTemplate = FlyItem });
    }

    /// <summary>Makes items of a type fly to something, which bounces when they arrive.</summary>
    public static UIFlyTarget FlyTarget(IHasTransform target, EFlyItemTarget type)
    {
        // The bounce starts and ends at scale 1, so repeated arrivals leave no change behind. A
        // target resting at another scale would jump to 1.
        var bounce = new AnimationClip("Arrive").Scale(target, (0, 1), (0.08f, 1.35f, Ease.Out), (0.32f, 1, Ease.OutBack));
        // The clip hangs on a trigger and is not the animator's entry, so activating the target
        // does not play it.
        var anim = Trigger(target, trigger => new Animator().On(trigger.m_triggerAnim1, bounce));
        return target.Transform.Owner.Add(new UIFlyTarget { m_targetType = type, m_target = target.Transform, m_anim = anim });
    }

    /// <summary>
    /// Any burst also makes the sparkles faster, 140 to 320 instead of 10 to 70.
    /// </summary>
    private static ParticleEmitter Glitter(float rate, bool inWorldSpace, int burst = 0) => new()
    {
        Sprite = Sprite("sparkle"),
        Colors = [Theme.Gold, Color.White],
        PlaysOnEnable = true,
        Loops = true,
        Rate = rate,
        Burst = burst,
        InWorldSpace = inWorldSpace,
        Size = (16, 34),
        Speed = burst > 0 ? (140, 320) : (10, 70),
        Spin = 240,
    };
}
