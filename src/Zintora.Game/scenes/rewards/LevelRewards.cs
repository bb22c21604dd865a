/*
 * Builds the rewards of a level and returns the PPFxHelper through which the level reaches them.
 * The fly gift has two parts that know each other, a floating entrance on the overlay layer and a
 * window with four cards on the reward layer. The level-passed panel shares that reward layer. The
 * helper gets the entrance and the panel, and reaches the gift's window only by way of the
 * entrance.
 */
namespace Zintora.Game.Scenes;

/// <summary>The rewards that live in a level's own scene: the hooks, the fly gift and the level-passed panel.</summary>
public static class LevelRewards
{
    public static PPFxHelper Build(Scene scene)
    {
        var windows = Kit.Screen(scene, "LevelRewards", Layer.LevelReward);
        // The gift's window is made first and passed in, since the entrance needs it to fill its
        // own field.
        var entrance = Entrance(Kit.Screen(scene, "FlyGiftEntrance", Layer.Overlay), FlyGift(windows));
        return windows.Add(new PPFxHelper { entrance = entrance, uiPassLevel = PassLevel(windows) });
    }

    private static UIFlyGiftEntrance Entrance(SceneObject canvas, UIFlyGift panel)
    {
        // The host starts hidden and its content doesn't, so the content can't be seen until the
        // host is shown.
        var host = Kit.Group(canvas, "Entrance").Hidden();
        var content = Kit.Group(host, "Content");

        // It only ever sinks, so from below the HUD it never hides the moves or the missions.
        var gift = Kit.Icon(content, "fly_gift").At(-50, 960).Size(96, 128);
        // Swings from -9 to 9 degrees and back in 1.8 s. The last key equals the first, so the
        // loop has no jump.
        gift.Owner.Add(new Animator { Entry = new AnimationClip("Sway") { Loops = true }.Turn(gift, (0, -9), (0.9f, 9), (1.8f, -9)) });
        // Links both ways: the entrance gets the panel in its initializer, and the panel gets the
        // entrance through this assignment, which also yields the return value.
        return panel.m_UIFlyGiftEntrance =
            host.Add(new UIFlyGiftEntrance { m_uiObj = content, image = gift, m_enterBtn = Kit.Pressable(gift.Owner), m_UIFlyGift = panel });
    }

    private static UIFlyGift FlyGift(SceneObject windows)
    {
        var (host, window) = RewardKit.Screen(windows, "FlyGift", "飞行礼包", 980, Theme.Orange);
        Kit.Paragraph(window.Panel, "每翻一张卡，随机获得其中一份", 26, Theme.FadedInk).FromTop(194).Size(560, 40);
        // Two rows of 320 with a gap of 18 make 658, so the cards end at 236 + 658 = 894 in a
        // window 980 high.
        var cards = Kit.Grid(window.Panel, new Vector2(260, 320), new Vector2(18), columns: 2).Pivot(0.5f, 1).FromTop(236);
        return host.Add(new UIFlyGift
        {
            m_uiObj = window.Root,
            m_ppTx = RewardKit.Holding(window.Panel, "cash").FromTop(122, -126).Value,
            m_puzzleTx = RewardKit.Holding(window.Panel, "puzzle").FromTop(122, 134).Value,
            m_flyGiftBtns = [.. Enumerable.Range(1, 4).Select(number => Card(cards, number))],
            m_backBtn = window.CloseButton(),
        });
    }

    private static UIFlyGiftButton Card(GridLayout cards, int number)
    {
        // Cards are numbered from 1, so they pop one after another at 0.06, 0.12, 0.18 and 0.24.
        var card = Kit.Row(cards).Named($"Card {number}").Popping(0.06f * number);
        // Both possible rewards lie in the same place on the card. UIFlyGiftButton gets each as an
        // object and a label, to show one and write its amount.
        var (money, pieces) = (Face("cash", Theme.Money), Face("puzzle", Theme.Blue));
        return card.Owner.Add(new UIFlyGiftButton
        {
            m_uiObj = card.Owner,
            m_moneySceneObj = money.Face,
            m_moneyTx = money.Value,
            m_puzzleSceneObj = pieces.Face,
            m_puzzleTx = pieces.Value,
            m_button = Kit.AdButton(card, "翻开").FromBottom(56).Size(220, 80).Popping(),
        });

        (SceneObject Face, Label Value) Face(string icon, Color color)
        {
            // Picture and amount share a group, so a single object turns the whole face on or off.
            var face = Kit.Group(card, icon);
            Kit.Icon(face, icon, 140).FromTop(84);
            return (face, Kit.Text(face, "", 52, color).FromTop(186).Size(230, 66));
        }
    }

    private static UIPassLevel PassLevel(SceneObject windows)
    {
        var window = Kit.Window(windows, "通关奖励", 700, Theme.Orange).Hidden();
        var panel = window.Panel;
        Kit.PlayMoneyNote(panel);
        RewardKit.Showpiece(panel, "cash_pile", 240, 250);
        // Holds the amount and both claim buttons, so they can be hidden together when the OK
        // button takes their place. The picture stays outside and remains through both stages.
        var offer = Kit.Group(panel, "Offer");
        var ok = Kit.Button(panel, "好的", Theme.Green).FromBottom(132).Size(380, 108).Hidden();
        // A child of the OK button, 70 above its top, so the message shows only along with it.
        Kit.Text(ok, "已存入余额", 44, Theme.Money).FromTop(-70).Size(540, 60).Popping();
        // The component sits on the window's root, which starts hidden, and not on a separate
        // host.
        return window.Root.Add(new UIPassLevel
        {
            m_uiObj = window.Root,
            tmpGame = offer,
            m_addCashTx = Kit.Text(offer, "", 84, Theme.Money).FromTop(444),
            claimBtn = Kit.AdButton(offer, "收下").FromBottom(132).Size(380, 108),
            freeBtn = Kit.Button(offer, "收下", Theme.Green).FromBottom(132).Size(380, 108),
            tmpOkBtn = ok,
            close = window.CloseButton(),
        });
    }
}
