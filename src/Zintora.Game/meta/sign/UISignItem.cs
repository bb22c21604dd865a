/*
 * Displays one row of the sign-in table. FillData stores the row and sets the texts and icon,
 * while UpdateSignState later switches the markers from the flags that UISign passes in.
 */
using System.Collections;

namespace Zintora.Game;

/// <summary>One day of the sign-in window: its puzzle pieces, and whether it is signed, today's or still locked.</summary>
public sealed class UISignItem : OrvikScrollGridItem
{
    public required OrvikText m_dayTx, m_rewardTx;
    public required SceneObject m_dayObj, m_todayObj;
    public required Image m_icon;
    public required SceneObject m_recived, m_locking;

    private SIGN_ACTIVITY_DATA? m_signData;

    /// <summary>
    /// Stays 0 until FillData has run.
    /// </summary>
    public int Day => m_signData?.DAY ?? 0;

    /// <summary>The name under which the cash-back rules know a day's reward.</summary>
    public static string RewardEvent(int day) => FormattableString.Invariant($"{FxRewardEvents.FX_EVENT_SIGN}{day}");

    public override void FillData(IList datas, int index)
    {
        m_signData = (SIGN_ACTIVITY_DATA)datas[index]!;
        m_dayTx.SetFormat("Day{0}", Day);
        IconHelper.LoadSprite(m_icon, m_signData.REWARD);

        var eventName = RewardEvent(Day);
        // The amount comes from the cash-back rules under the event name; the row's REWARD only
        // selects the icon.
        var pieces = FxSDKHelper.GetRewardValueWithEvent(eventName, FxSDKHelper.EFxCurrencyType.Puzzle);
        CommonHelper.SetText(m_rewardTx, pieces);
        Debugger.LogDebug("Sign-in reward {0}: {1}", eventName, pieces);
    }

    public void UpdateSignState(bool signed, bool unlocked)
    {
        var activity = GameSaver.Instance.Recoder.m_signActivity;
        // If day 3 was the last one signed, day 4 counts as today's only while signing is
        // possible; after today's signing no cell does.
        var isToday = !signed && Day == activity.GetLastSignedDay() + 1 && activity.CanSignToday();
        m_recived.SetActive(signed);
        m_locking.SetActive(!unlocked);
        m_dayObj.SetActive(!isToday);
        m_todayObj.SetActive(isToday);
    }
}
