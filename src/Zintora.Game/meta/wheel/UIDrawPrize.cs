/*
 * Runs a prize wheel whose result is fixed before it moves. LuckyDraw has GetLuckyDrawReward
 * choose and grant a prize, then computes the angle that puts its slot in place. While m_isDrawing
 * is set, OnFrame calls WheelRunning, which rolls the wheel, waits and finally calls CompleteDraw
 * to present the prize. The same flag blocks a second draw and the close button. Slot positions
 * and indexes in m_rewardsList must match, because the chosen row's index selects the slot to stop
 * at.
 */
namespace Zintora.Game;

/// <summary>The lucky-draw wheel. A draw picks and grants its prize at once; the spin only shows it.</summary>
public sealed class UIDrawPrize : UIBase
{
    public required Button m_closeBtn, m_freeBtn, m_adBtn;
    public required List<UIRewardItem> m_awardItems;
    public required Transform m_wheelTf;

    /// <summary>Degrees added to every target angle.</summary>
    public float m_offset;
    public required int m_setTurnNum;

    /// <summary>Degrees per second, gained in every frame of speeding up.</summary>
    public required float m_detlaAddAngle;
    public required float m_maxDetlaAngle, m_minDetlaAngle;
    public required float m_delayTimeToShowReward;

    /// <summary>The fraction of the target angle at which the wheel starts to slow down.</summary>
    public required float m_ratio;

    private float m_slowAngle, m_targetAngle, m_curAngle;
    private float m_speed;
    private bool m_speedUp, m_isRolling, m_isDrawing;
    /// <summary>
    /// The slot of the latest prize, or -1 once hiding has put the wheel back; Reset turns -1 into
    /// slot 0.
    /// </summary>
    private int m_getAwardIndex = -1;
    private int m_selectIndex;
    private float m_waitShowRewardTime;
    private Quaternion m_startRotation;
    private List<LUCKY_DRAW_DATA> m_rewardsList = [];
    private LUCKY_DRAW_DATA? m_rewardData;
    private ObjItem? m_rewardItem;

    private static ObjPlayer Player => GameSaver.Instance.Recoder;

    /// <summary>
    /// Tickets are cut to whole numbers, so a rate of 0.25 gives 250 and one of 0.0004 gives none
    /// and drops out.
    /// </summary>
    private List<LuckyDrawRateData> Pool => m_rewardsList.ConvertAll(row => new LuckyDrawRateData(row)).FindAll(rate => rate.Tickets > 0);

    public void Reset()
    {
        (m_rewardItem, m_isDrawing) = (null, false);
        m_waitShowRewardTime = m_delayTimeToShowReward;
        // The slot where the last draw stopped becomes the starting slot of the next, so this must
        // run before LuckyDraw sets a new index.
        m_selectIndex = m_getAwardIndex = Math.Max(0, m_getAwardIndex);
    }

    public void UpdateButtonState()
    {
        m_freeBtn.Owner.SetActive(!m_isDrawing && Player.m_luckyDraw.CanFreeToDraw);
        m_adBtn.Owner.SetActive(!m_isDrawing && !Player.m_luckyDraw.CanFreeToDraw);
    }

    public void OnClick_Close()
    {
        if (!m_isDrawing)
            Hide(null);
    }

    public void OnClick_FreeToDraw()
    {
        // The advertisement's callback enters here too, so the check also covers a draw begun
        // while it was playing.
        if (m_isDrawing)
            return;
        LuckyDraw();
        UpdateButtonState();
    }

    public void OnClick_WatchADToDraw()
    {
        // An empty pool is ruled out first, so that nobody watches an advertisement for a draw
        // without prizes.
        if (m_isDrawing || Pool.Count == 0)
            return;
        Advertising.Instance.ShowAD(AdScene.Wheel_Reward, watched =>
        {
            // The window may have been destroyed by the time the callback arrives.
            if (watched && IsAlive)
                OnClick_FreeToDraw();
        }, "Wheel");
    }

    public void LuckyDraw()
    {
        Reset();
        // With nothing to win, the wheel stays still and the draw is not recorded.
        if (GetLuckyDrawReward() is not { } won)
            return;

        m_getAwardIndex = m_rewardsList.IndexOf(won);
        m_curAngle = m_wheelTf.LocalAngles.Z;
        // From angle 0 with no offset, 5 turns and a slot difference of 90, the target is 1890.
        // The difference can be negative, so the full turns must provide the forward travel.
        m_targetAngle = m_offset + m_curAngle + m_setTurnNum * 360 + GetOffsetByLastItem(m_selectIndex, m_getAwardIndex);
        m_slowAngle = m_targetAngle * m_ratio;
        m_speedUp = m_isRolling = m_isDrawing = true;
        (m_speed, m_waitShowRewardTime, m_selectIndex) = (0, 0, m_getAwardIndex);
        Player.m_luckyDraw.OnLuckyDraw();
    }

    /// <summary>Picks a prize by weight and grants it. Null when no prize has any weight.</summary>
    public LUCKY_DRAW_DATA? GetLuckyDrawReward()
    {
        var pool = Pool;
        if (pool.Count == 0)
            return null;

        var ticket = Rng.Range(0, pool.Sum(rate => rate.Tickets));
        // With tickets 500, 300 and 200, ticket 650 drops to 150 and then to -150, which picks the
        // second row. The ticket must be below the total, or First would find no match.
        m_rewardData = pool.First(rate => (ticket -= rate.Tickets) < 0).m_data;
        Debugger.Log("[rudo] 抽中奖励:{0}", m_rewardData.NAME);
        m_rewardItem = new ObjItem(m_rewardData.ITEM, m_rewardData.COUNT);
        Grant(m_rewardItem);
        return m_rewardData;
    }

    /// <summary>The turn, in degrees, that brings one slot to where another stands.</summary>
    public float GetOffsetByLastItem(int lastIndex, int targetIndex)
    {
        lastIndex = Math.Max(0, lastIndex);
        var laps = targetIndex < lastIndex ? 1 : 0;
        // Going from a slot at 0 degrees, counted as 360, to one at 270 gives 90. Raising small
        // angles by 360 and adding a lap change the result by whole turns only, so the stopping
        // place is the same.
        var turn = SlotAngle(lastIndex) - SlotAngle(targetIndex) + laps * 360;
        Debugger.Log("[rudo] 轮盘差值:{0}  角度差值：{1}", targetIndex - lastIndex + laps * m_awardItems.Count, turn);
        return turn;

        float SlotAngle(int slot) => m_awardItems[slot].Transform.LocalAngles.Z is var angle && angle < 180 ? angle + 360 : angle;
    }

    public void WheelRunning()
    {
        // The wait starts at 0 with each draw and counts only after rolling ends, which leaves the
        // stopped wheel visible for m_delayTimeToShowReward.
        if (m_isRolling)
            Roll();
        else if (m_waitShowRewardTime < m_delayTimeToShowReward)
            m_waitShowRewardTime += Clock.DeltaTime;
        else
            CompleteDraw();
    }

    public void CompleteDraw()
    {
        // Clearing the flag ends the per-frame calls, so the prize is presented once, and lets
        // UpdateButtonState bring a draw button back.
        m_isDrawing = false;
        if (m_rewardItem != null && m_rewardData != null)
            Present(m_rewardItem, m_rewardData);
        UpdateButtonState();
    }

    public override SysEventData[] GetUIEventMap() => [new(EEventType.LuckyDraw_Show, Show)];

    protected override void OnAwaked()
    {
        m_startRotation = m_wheelTf.LocalRotation;
        // Row i belongs to slot i. Rows beyond the number of slots are cut off, because a draw
        // could otherwise choose a prize with no place on the wheel.
        m_rewardsList = [.. DICT_LUCKY_DRAW.Para.Values.Take(m_awardItems.Count)];
        foreach (var (slot, row) in m_awardItems.Zip(m_rewardsList))
            slot.SetRewardItem(row);
    }

    protected override void OnStarted()
    {
        m_closeBtn.Clicked += OnClick_Close;
        m_adBtn.Clicked += OnClick_WatchADToDraw;
        m_freeBtn.Clicked += OnClick_FreeToDraw;
        Hide(null);
    }

    protected override void OnFrame()
    {
        if (m_isDrawing)
            WheelRunning();
    }

    protected override void OnShowed(IEvent? evt)
    {
        // The buttons read CanFreeToDraw, so the draw state has to be brought up to date before
        // they are set.
        Player.m_luckyDraw.UpdateLuckyDrawState();
        Reset();
        UpdateButtonState();
        foreach (var (index, slot) in m_awardItems.Index())
            Debugger.Log("[rudo] 第{0}个奖励 角度：{1}", index + 1, slot.Transform.LocalAngles);
    }

    protected override void OnHided(IEvent? evt)
    {
        // The next draw counts from the first slot, so that slot has to stand under the pointer again.
        m_getAwardIndex = -1;
        m_wheelTf.LocalRotation = m_startRotation;
        Reset();
    }

    /// <summary>Grants without an event, so that no counter gives the prize away while the wheel still turns.</summary>
    private static void Grant(ObjItem prize)
    {
        switch (prize.Type)
        {
            case EItemType.Energy:
                Debugger.Log("[rudo] 获得体力奖励：{0}", prize.Count);
                Player.m_energy.AddEnergy((int)prize.Count);
                break;
            // Nothing is added here; Present passes this kind to FxSDKHelper after the wheel has
            // stopped.
            case EItemType.PPReward:
                Debugger.Log("[rudo] 获得返现奖励");
                break;
            case EItemType.Resource:
                Debugger.Log("[rudo] 获得金币奖励：{0}", prize.Count);
                Player.m_bag.AddItem(prize.ItemID, prize.Count);
                break;
        }
    }

    private static void Present(ObjItem prize, LUCKY_DRAW_DATA row)
    {
        if (prize.Type == EItemType.PPReward)
        {
            if (prize.ItemID == (int)EItemId.PP_Puzzle)
                FxSDKHelper.ShowPuzzleFxReward(FxRewardEvents.FX_EVENT_WHEEL_PUZZLE, false, null);
            else if (prize.ItemID == (int)EItemId.PP_Money)
                FxSDKHelper.ShowPPFxReward(FxRewardEvents.FX_EVENT_WHEEL_PP, false, null);
            return;
        }

        GameSystem.EventMgr.TriggerEvent(new ShowLuckyDrawRewardArgs(row));
        // Grant stayed silent, so the counters hear of the change only now.
        if (prize.Type == EItemType.Resource)
            GameSystem.EventMgr.TriggerEvent(new UpdateItemCountArgs(prize.ItemID, prize.Count));
        else if (prize.Type == EItemType.Energy)
            GameSystem.EventMgr.TriggerEvent(new GameEvent(EEventType.Energy_Update));
    }

    private void Roll()
    {
        if (m_speedUp)
        {
            m_speed = Math.Min(m_maxDetlaAngle, m_speed + m_detlaAddAngle);
            // The comparison uses the angle before this frame's step, so slowing begins in the
            // frame after the limit is found to be reached.
            m_speedUp = m_curAngle < m_slowAngle;
        }
        else
        {
            // Speed falls in a straight line: slowing from 945 towards 1890, it is half the
            // maximum at 1417.5. The minimum must be above zero, since the formula alone
            // approaches zero and might never arrive.
            m_speed = Math.Max(m_minDetlaAngle, m_maxDetlaAngle * (1 - (m_curAngle - m_slowAngle) / (m_targetAngle - m_slowAngle)));
        }

        // The running angle goes on past 360 so that it can be compared with a target several
        // turns away. Capping it makes the wheel end exactly on the target and stops the roll.
        m_curAngle = Math.Min(m_targetAngle, m_curAngle + m_speed * Clock.DeltaTime);
        m_wheelTf.LocalAngles = new Vector3(0, 0, m_curAngle);
        m_isRolling = m_curAngle < m_targetAngle;
    }

    /// <summary>A prize with its chance.</summary>
    public sealed class LuckyDrawRateData(LUCKY_DRAW_DATA row)
    {
        public readonly float m_winningRate = row.WINNING_RATE;
        public readonly LUCKY_DRAW_DATA m_data = row;

        public int ID => m_data.ID;

        public bool isSpecial => m_data.SPECIAL == 1;

        /// <summary>Its entries in the pool, one for each thousandth of the rate.</summary>
        public int Tickets => (int)(m_winningRate * 1000f);
    }
}
