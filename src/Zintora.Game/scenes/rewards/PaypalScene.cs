/*
 * Builds what lies over both home and game: a layer for flying items, two counters in the top bar,
 * and the reward windows. The counters' icons are marked as targets, and the cash and puzzle
 * offers name their picture as the start, so UIPaypalFlyFx has both ends of a flight. All windows
 * share one screen and are stacked in the order of the calls in Build. Each method creates the
 * widgets and gives them to one component, which holds the behaviour.
 */
using static Zintora.Game.FxSDKHelper;

namespace Zintora.Game.Scenes;

/// <summary>The scene "Paypal", which lies over the home and the game: two counters, the reward windows and the flying items.</summary>
public static class PaypalScene
{
    public static void Build(Scene scene)
    {
        // Flying items are placed under this same object, which is both the owner of the effect
        // component and its root.
        var flights = Kit.Flights(scene);
        flights.Owner.Add(new UIPaypalFlyFx { m_flyFxTemplate = Kit.FlyItem, m_flyRoot = flights.Transform });

        // Between the home's energy counter and its gear, every piece of the top bar has about 20 units to either side.
        var bar = Kit.Screen(scene, "Counters", Layer.Overlay);
        Counter(bar, EFxCurrencyType.USD, "cash", EFlyItemTarget.Paypal_Money, x: 348, width: 188);
        Counter(bar, EFxCurrencyType.Puzzle, "puzzle", EFlyItemTarget.Paypal_Puzzle, x: 545, width: 150);

        // Each window lies over those before it.
        var windows = Kit.Screen(scene, "RewardWindows", Layer.RewardWindow);
        WalletWindows.Build(windows);
        // Has to come before the puzzle offer, which keeps a reference to the exchange window
        // returned here.
        var exchange = PrizeWindows.Build(windows);
        CashOffer(windows);
        PuzzleOffer(windows, exchange);
        EmailConfirm(windows);
        // Comes last so that it covers every window built above. A window added after it would
        // stay in reach during a wait.
        WaitingMask(windows);
    }

    private static void Counter(SceneObject bar, EFxCurrencyType currency, string icon, EFlyItemTarget target, float x, float width)
    {
        // The component goes on the host, which stays active, while the content starts hidden. It
        // can then show or hide the counter without switching off its own object.
        var host = new SceneObject($"{currency} counter", bar).At(x, Theme.TopBar).Size(width, 76);
        var content = Kit.Group(host, "Content").Hidden();
        var counter = Kit.Counter(content, icon, width);
        // A large amount shrinks in the room that the icon leaves.
        counter.Value.Stretch(70, 0, 8, 0);
        // Ties the icon to the target, so items sent to this currency fly to the picture and not
        // to the middle of the counter.
        Kit.FlyTarget(counter.Icon, target);
        // The whole content takes the click, icon and amount alike.
        var button = Kit.Pressable(content);
        host.Add(new UIPaypalButton { m_uiObj = content, m_currencyType = currency, m_paypalButton = button, m_cashTx = counter.Value });
    }

    private static void CashOffer(SceneObject windows)
    {
        var (host, window) = RewardKit.Screen(windows, "CashOffer", "现金奖励", 660, Theme.Orange);
        // The ad and the free button lie in the same place under the same caption, so one of them
        // should show at a time. The showpiece's transform makes the items start from the picture.
        host.Add(new UIPaypalReward
        {
            m_uiObj = window.Root,
            m_flyItemStartPos = RewardKit.Showpiece(window.Panel, "cash", 226).Transform,
            m_addCashTx = Kit.Text(window.Panel, "", 84, Theme.Money).FromTop(410),
            m_adBtn = Kit.AdButton(window.Panel, "收下").FromBottom(132).Size(380, 108),
            m_freeBtn = Kit.Button(window.Panel, "收下", Theme.Green).FromBottom(132).Size(380, 108),
            m_closeBtn = window.CloseButton().Popping(),
        });
    }

    private static void PuzzleOffer(SceneObject windows, UIPaypalExchange exchange)
    {
        var (host, window) = RewardKit.Screen(windows, "PuzzleOffer", "碎片奖励", 740, Theme.Blue);
        // Shows two numbers: the large one is what the offer adds, and the holding below it is
        // what the player has. The exchange window is passed in so that this offer can lead to it.
        host.Add(new UIPaypalPuzzle
        {
            m_uiObj = window.Root,
            m_UIPaypalExchange = exchange,
            m_flyItemStartPos = RewardKit.Showpiece(window.Panel, "puzzle", 226).Transform,
            m_addPuzzleTx = Kit.Text(window.Panel, "", 84, Theme.Blue).FromTop(410),
            m_havePuzzleTx = RewardKit.Holding(window.Panel, "puzzle", 180).FromTop(496).Value,
            m_adBtn = Kit.AdButton(window.Panel, "收下").FromBottom(132).Size(380, 108),
            m_freeBtn = Kit.Button(window.Panel, "收下", Theme.Green).FromBottom(132).Size(380, 108),
            m_closeBtn = window.CloseButton().Popping(),
        });
    }

    private static void EmailConfirm(SceneObject windows)
    {
        var (host, window) = RewardKit.Screen(windows, "EmailConfirm", "确认邮箱", 860, Theme.Purple, 660);
        Kit.Icon(window.Panel, "mail", 190).FromTop(180);
        Kit.Paragraph(window.Panel, "请输入两次用于兑换的邮箱地址", 28).FromTop(320).Size(520, 80);
        // Both inputs go to the component as separate fields, so it can compare the two entries
        // before it accepts an address.
        host.Add(new UIPaypalEmailConfirm
        {
            m_uiObj = window.Root,
            m_emailInput = Kit.Input(window.Panel, "邮箱地址").FromTop(436),
            m_emailConfirmInput = Kit.Input(window.Panel, "再次输入邮箱地址").FromTop(544),
            m_confirmBtn = Kit.Button(window.Panel, "确认", Theme.Green).FromBottom(150),
            m_closeBtn = window.CloseButton(),
        });
    }

    private static void WaitingMask(SceneObject windows)
    {
        // Not hidden here, so whether it shows at first is up to the component, which sits on the
        // mask itself.
        var mask = Kit.Dim(windows).Named("WaitingMask");
        var plate = Kit.Box(mask, Theme.Well, 40).Size(320, 260);
        var spinner = Kit.Icon(plate, "spinner", 120).FromTop(100);
        // A full turn in 0.9 s ends at the angle where it began, and the linear ease keeps the
        // speed even, so the loop shows no seam.
        spinner.Owner.Add(new Animator { Entry = new AnimationClip("Spin") { Loops = true }.Turn(spinner, (0, 0), (0.9f, -360, Ease.Linear)) });
        Kit.Text(plate, "请稍候", 32).FromBottom(56).Size(280, 44);
        mask.Owner.Add(new UIPaypalWaitingMask());
    }
}
