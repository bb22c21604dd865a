/*
 * Fills the day cells from the sign-in table and keeps them in step with the player's sign-in
 * activity. Init assigns the rows, and UpdateSignState then derives the button, the tip and every
 * cell's state from the last signed day and whether signing is possible today. A click leads
 * through an advertisement to ReceiveSignPPReward, followed by another refresh.
 */
namespace Zintora.Game;

/// <summary>The sign-in window: a cell for each day, and today's puzzle pieces for an advertisement.</summary>
public sealed class UISign : UIBase
{
    public required OrvikButton m_AdBtn, m_closeBtn;
    public required SceneObject m_receivedTips;
    public required UISignItem[] m_signItems;
    public required UISignItem m_lastSignItems;

    private static ObjSignActivity Activity => GameSaver.Instance.Recoder.m_signActivity;

    public void Init()
    {
        // Without this permission the cells stay unfilled; Paypal_Enable runs Init again to make
        // up for it.
        if (!FxSDKHelper.CanShowFx())
            return;

        var rows = DICT_SIGN_ACTIVITY.Para.Values.ToList();
        foreach (var (index, cell) in m_signItems.Index())
            Fill(cell, index);
        // The separate last cell takes the table's final row. An empty table gives index -1, which
        // Fill answers by hiding the cell.
        Fill(m_lastSignItems, rows.Count - 1);
        UpdateSignState();

        void Fill(UISignItem cell, int index)
        {
            if (index >= 0 && index < rows.Count)
                cell.FillData(rows, index);
            else
                cell.Owner.SetActive(false);
        }
    }

    public void UpdateSignState()
    {
        var (lastDay, canSign) = (Activity.GetLastSignedDay(), Activity.CanSignToday());
        // With six regular cells, day 6 signed still leaves the last cell's day; after day 7 both
        // the button and the tip disappear.
        var hasDaysLeft = lastDay <= m_signItems.Length;
        m_AdBtn.Owner.SetActive(hasDaysLeft && canSign);
        m_receivedTips.SetActive(hasDaysLeft && !canSign);
        foreach (var cell in m_signItems.Append(m_lastSignItems))
            cell.UpdateSignState(signed: cell.Day <= lastDay, unlocked: cell.Day <= (canSign ? lastDay + 1 : lastDay));
    }

    public void OnClick_Sign()
    {
        Debugger.Log("[rudo] 签到广告");
        Advertising.Instance.ShowAD(AdScene.Sign_Reward, watched =>
        {
            if (!watched)
                return;
            ReceiveSignPPReward();
            UpdateSignState();
        }, "Sign_Reward");
    }

    public void ReceiveSignPPReward()
    {
        // The reward is named before Sign() records the day; once the last signed day has moved
        // on, this expression would name the following day.
        FxSDKHelper.ShowPuzzleFxReward(UISignItem.RewardEvent(Activity.GetLastSignedDay() + 1), false, null);
        Activity.Sign();
    }

    public override SysEventData[] GetUIEventMap() =>
    [
        new(EEventType.Sign_Show, Show),
        new(EEventType.Sign_Hide, Hide),
        new(EEventType.Sign_Update, OnEventSignUpdate),
        new(EEventType.Paypal_Enable, OnPaypalEnable),
    ];

    protected override void OnStarted()
    {
        Init();
        m_AdBtn.m_button.Clicked += OnClick_Sign;
        m_closeBtn.m_button.Clicked += () => Hide(null);
        Hide(null);
    }

    protected override void OnShowed(IEvent? evt) => UpdateSignState();

    private bool OnEventSignUpdate(IEvent evt)
    {
        UpdateSignState();
        return false;
    }

    private bool OnPaypalEnable(IEvent evt)
    {
        Init();
        return false;
    }
}
