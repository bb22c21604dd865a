namespace Zintora.Game.Scenes;

/// <summary>The way to a cash-out: the balance, the wallet with its tiers, and a tier's conditions.</summary>
internal static class WalletWindows
{
    private const float RowWidth = 580;

    public static void Build(SceneObject windows)
    {
        Balance(windows);
        Wallet(windows);
        Redeem(windows);
        Notice(windows);
    }

    private static void Balance(SceneObject windows)
    {
        var (host, window) = RewardKit.Screen(windows, "Balance", "我的余额", 800, Theme.Green);
        RewardKit.Showpiece(window.Panel, "wallet", 216, 200);
        host.Add(new UIPaypalBalance
        {
            m_uiObj = window.Root,
            m_curCashTx = Kit.Text(window.Panel, "", 92, Theme.Money).FromTop(390),
            m_cashOutTargetTips = Kit.Paragraph(window.Panel, "", 28).FromTop(496).Size(570, 40),
            m_moreCashTips = Kit.Text(window.Panel, "", 32, Theme.Red).FromTop(546),
            m_cashOutBtn = Kit.Button(window.Panel, "提现", Theme.Green).FromBottom(132).Size(380, 108),
            m_closeBtn = window.CloseButton(),
        });
    }

    private static void Wallet(SceneObject windows)
    {
        var (host, window) = RewardKit.Screen(windows, "Wallet", "钱包", 1000, Theme.Green, 660);
        var panel = window.Panel;
        Kit.Icon(panel, "wallet", 130).FromTop(150, -200);
        var cash = Kit.Text(panel, "", 72, Theme.Money).FromTop(150, 20).Size(300, 94);
        var showRules = Kit.Button(panel, "?", Theme.Blue).FromTop(152, 246).Size(84);
        var marquee = Marquee(panel);
        var tiers = Kit.ScrollList(panel, new Vector2(RowWidth, 124)).Pivot(0.5f, 1).FromTop(366).Size(RowWidth, 540);
        var close = window.CloseButton();

        var rules = Kit.Window(window, "提现规则", 640, Theme.Blue).Hidden();
        string[] lines = ["通关和领取奖励可以积攒余额。", "余额足够并满足条件后即可提现。", "每个档位只能提现一次。"];
        foreach (var (index, line) in lines.Index())
        {
            var row = Kit.Row(rules.Panel).FromTop(160 + index * 144).Size(540, 128);
            Kit.Badge(row, $"{index + 1}", Theme.Blue).Pin(0, 0.5f, 48, 0);
            Kit.Paragraph(row, line, 28).Aligned(TextAlign.Left).Stretch(92, 6, 16, 6);
        }
        Kit.PlayMoneyNote(rules.Panel).FromBottom(66);

        host.Add(new UIPaypalWallet
        {
            m_uiObj = window.Root,
            m_curCashTx = cash,
            m_closeBtn = close,
            m_ruleBtn = showRules,
            m_ruleObj = rules.Root,
            m_ruleCloseBtn = rules.CloseButton(),
            m_exchangeItemRoot = tiers.Content,
            m_exchangeItemTemplate = new("Tier", Tier),
            m_textPool = marquee,
            m_emailList = ["@example.com", "@example.org", "@example.net"],
        });
    }

    private static UIPaypalDrawMarqueeTextPool Marquee(SceneObject panel)
    {
        var plate = Kit.Box(panel, Theme.Ink, 26).FromTop(290).Size(RowWidth, 108);
        Kit.Text(plate, "Examples, not real redemptions", Theme.SmallestText, Theme.Gold).FromTop(30);
        var strip = new SceneObject("Strip", plate).FromBottom(36).Size(RowWidth - 32, 44);
        strip.Add(new ClipArea());
        return strip.Add(new UIPaypalDrawMarqueeTextPool
        {
            background = strip.Transform,
            m_speed = 110,
            textTemplate = new("Text", root =>
            {
                // At the anchored origin, where the pool starts it, a text stands just beyond the strip's right end.
                root.Pivot(0, 0.5f).Pin(1, 0.5f, 0, 0).Size(680, 40);
                root.Add(new TextEx { Font = Theme.BodyFont, FontSize = 26, Align = TextAlign.Left });
                return root.Add(new UIPaypalDrawMarqueeTextSite { rightToLeft = true });
            }),
        });
    }

    private static UIPaypalCashOutItem Tier(SceneObject root)
    {
        var row = Kit.Row(root).Stretch();
        Kit.Icon(row, "cash", 92).Pin(0, 0.5f, 68, 0);
        var button = Kit.Button(row, "提现", Theme.Green).Pin(1, 0.5f, -124, 0).Size(208, 84);
        var grey = Kit.Slab(row, Color.Hex(0xA9A2BF)).Pin(1, 0.5f, -124, 0).Size(208, 84);
        Kit.RaisedText(grey, "提现", 34).Stretch(16, 7, 16, 0);
        return root.Add(new UIPaypalCashOutItem
        {
            m_exchangeNameTx = Kit.Text(row, "", 46, Theme.Ink).Aligned(TextAlign.Left).Pin(0, 0.5f, 232, 0).Size(206, 60),
            m_exchangeBtn = button,
            m_GrayBtnGame = grey.Owner,
            m_hadExhcnageObj = RewardKit.Done(row, "已兑换").Pin(1, 0.5f, -96, 0).Owner,
        });
    }

    private static void Redeem(SceneObject windows)
    {
        var (host, window) = RewardKit.Screen(windows, "Redeem", "提现条件", 800, Theme.Purple);
        Kit.Icon(window.Panel, "cash", 170).FromTop(156);
        var rows = Kit.ScrollList(window.Panel, new Vector2(540, 104)).Pivot(0.5f, 1).FromTop(344).Size(540, 250);
        var screen = host.Add(new UIPaypalRedeemGetData
        {
            m_uiObj = window.Root,
            m_moneyTx = Kit.Text(window.Panel, "", 76, Theme.Money).FromTop(276),
            m_redeemTaskList = [.. Enumerable.Range(0, 4).Select(_ => Condition(rows.Content))],
            m_redeemBtn = Kit.Button(window.Panel, "兑换", Theme.Green).FromBottom(132),
        });
        window.CloseButton().Clicked += () => screen.Hide(null);
    }

    private static UIPaypalRedeemTask Condition(Transform list)
    {
        var row = Kit.Row(list);
        var pill = Kit.Box(row, Color.White, 28).Pin(1, 0.5f, -102, 0).Size(172, 56);
        Kit.Text(pill, "/", 30, Theme.FadedInk).Size(20, 40);
        return row.Owner.Add(new UIPaypalRedeemTask
        {
            m_aimTextUI = Kit.Paragraph(row, "", 28).Aligned(TextAlign.Left).Stretch(26, 6, 200, 6),
            m_currentValueUI = Kit.Text(pill, "", 30, Theme.Blue).Aligned(TextAlign.Right).Offset(-46, 0).Size(68, 40),
            m_aimValueUI = Kit.Text(pill, "", 30, Theme.Ink).Aligned(TextAlign.Left).Offset(46, 0).Size(68, 40),
        });
    }

    private static void Notice(SceneObject windows)
    {
        var (host, window) = RewardKit.Screen(windows, "RedeemNotice", "兑换", 480, Theme.Purple);
        Kit.Icon(window.Panel, "wallet", 180).FromTop(176);
        host.Add(new UIRedeem
        {
            m_uiObj = window.Root,
            m_buyButton = Kit.Button(window.Panel, "确认", Theme.Green).FromBottom(132),
            m_closeButton = window.CloseButton(),
        });
    }
}
