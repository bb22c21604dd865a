namespace Zintora.Game.Scenes;

public static partial class Kit
{
    /// <summary>An on/off switch for a cream panel. It starts off.</summary>
    public static OrvikSwitch Switch(IHasTransform parent)
    {
        var root = new SceneObject("Switch", parent).Size(132, 72);
        var (on, off) = (Side("On", Theme.Green, 30).Hidden(), Side("Off", Theme.CreamLip, -30));
        Pressable(root);
        return root.Add(new OrvikSwitch { m_onImage = on, m_offImage = off });

        OrvikImage Side(string name, Color color, float knobX)
        {
            var side = Icon(root, null).Stretch().Named(name);
            var knob = Box(Box(side, color, 32).Stretch(2, 4, 2, 4), Color.White, 26).Offset(knobX, 0).Size(52);
            side.Owner.Add(new Animator { Entry = new AnimationClip("Slide").MoveX(knob, (0, -knobX), (0.14f, knobX, Ease.Out)) });
            return side.Widget();
        }
    }

    /// <summary>Gives an animator a driver, which its clips can call back at their ends.</summary>
    public static Animator_Trigger Trigger(IHasTransform parent, Func<Animator_Trigger, Animator> animate)
    {
        var trigger = new SceneObject("Animation", parent).Add(new Animator_Trigger());
        trigger.m_animator = trigger.Owner.Add(animate(trigger));
        return trigger;
    }
}
