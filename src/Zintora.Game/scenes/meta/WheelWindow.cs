/*
 * Builds the lucky-draw wheel and the window for its prize on two layers, the prize on the reward
 * layer. Wheel places eight slots as children of the wheel's face and gives UIDrawPrize both the
 * slots and the transform to turn. Slots and prize window use the same UIRewardItem component, and
 * a Phrase puts the sign before the bare count it writes.
 */
namespace Zintora.Game.Scenes;

/// <summary>The lucky-draw wheel, and the window that shows its prize.</summary>
public static class WheelWindow
{
    /// <summary>
    /// Sets both the number of reward items and the angle between them, 360 / 8 = 45 degrees. The
    /// wheel_face picture has to agree with it.
    /// </summary>
    private const int Slots = 8;
    private const float SlotRadius = 164;

    public static void Build(Scene scene)
    {
        Wheel(Kit.Screen(scene, "LuckyDraw", Layer.Window));
        Reward(Kit.Screen(scene, "LuckyDrawReward", Layer.RewardWindow));
    }

    private static void Wheel(SceneObject screen)
    {
        var window = Kit.Window(screen, "幸运转盘", 956, width: 660).Hidden();
        var stand = window.Panel.Child("Stand").FromTop(388).Size(560);
        // Lies under the wheel and 12 lower. Its bottom is at -290 against the wheel's -280, so a
        // lip of 10 units shows.
        Kit.Box(stand, Theme.CreamLip, 278).Offset(0, -12).Size(556);
        var wheel = Kit.Icon(stand, "wheel_face", 560);
        Kit.Icon(Kit.Box(Kit.Box(stand, Theme.Gold, 50), Theme.Cream, 40).Size(80), "star", 62);
        // A child of the stand and not of the wheel, so it keeps still while the wheel turns.
        Kit.Icon(stand, "wheel_pointer", 84).FromTop(12);
        Kit.Text(window.Panel, "每天可免费抽奖一次", 28, Theme.FadedInk).FromBottom(92);
        Kit.PlayMoneyNote(window.Panel);

        // The free and the ad button share one place and size, so only one of them should be shown
        // at a time.
        screen.Add(new UIDrawPrize
        {
            m_uiObj = window.Root,
            m_closeBtn = window.CloseButton(),
            m_freeBtn = Kit.Button(window.Panel, "免费抽奖", Theme.Green).FromBottom(182).Size(400, 112),
            m_adBtn = Kit.AdButton(window.Panel, "再抽一次").FromBottom(182).Size(400, 112),
            m_awardItems = [.. Enumerable.Range(0, Slots).Select(index => Slot(wheel, index))],
            m_wheelTf = wheel.Transform,
            m_setTurnNum = 5,
            m_detlaAddAngle = 30,
            m_maxDetlaAngle = 1000,
            m_minDetlaAngle = 70,
            m_delayTimeToShowReward = 0.6f,
            m_ratio = 0.72f,
        });
    }

    /// <summary>The slots run clockwise from the pointer, each turned to face the hub.</summary>
    private static UIRewardItem Slot(IHasTransform wheel, int index)
    {
        var angle = 360f * index / Slots;
        // Sine goes to x and cosine to y, which puts slot 0 at the top under the pointer. Slot 2
        // has an angle of 90, so it lies at (164, 0) and is turned by -90.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var root = new SceneObject($"Slot {index}", wheel).Offset(sin * SlotRadius, cos * SlotRadius).Size(110, 140).Turned(-angle);
        // A slot has no room for a name, but the component still gets a label for it, kept hidden.
        // A count of 5 is shown as "×5".
        return root.Add(new UIRewardItem
        {
            m_highLight = Kit.Rays(root, 130).Offset(0, 24).Owner,
            m_rewardIcon = Kit.Icon(root, null, 84).Offset(0, 24),
            m_rewardCount = Phrase.On(Kit.RaisedText(root, "", 30).Offset(0, -38).Size(96, 40), "×{0}"),
            m_rewardName = Kit.Text(root, "").Hidden(),
        });
    }

    private static void Reward(SceneObject screen)
    {
        var window = Kit.Window(screen, "恭喜中奖", 680, Theme.Orange, width: 560).Hidden();
        var rays = Kit.Rays(window.Panel, 300).FromTop(220);
        var icon = Kit.Icon(window.Panel, null, 200).FromTop(220).Popping(0.1f);
        Kit.Sparkles(window.Panel, 18, Theme.Gold, Theme.Orange, Theme.Purple).FromTop(220);

        // The highlight is a smaller set of rays inside the window's own, turned by 15 degrees so
        // that the two don't coincide. The icon has no picture until one is assigned.
        var prize = window.Panel.Add(new UIRewardItem
        {
            m_highLight = Kit.Rays(rays, 240).Turned(15).Owner,
            m_rewardIcon = icon,
            m_rewardCount = Phrase.On(Kit.Text(window.Panel, "", 76, Theme.Ink).FromTop(412).Size(480, 100), "+{0}"),
            m_rewardName = Kit.Text(window.Panel, "", 32, Theme.FadedInk).FromTop(474).Size(480, 44),
        });
        screen.Add(new UIDrawPrizeReward
        {
            m_uiObj = window.Root,
            m_closeBtn = Kit.Button(window.Panel, "太好了", Theme.Green).FromBottom(104),
            m_rewardItem = prize,
        });
    }
}
