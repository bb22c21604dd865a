using System.Globalization;

namespace Zintora.Game;

/// <summary>Shows the player's energy and, below the maximum, counts down to the next point.</summary>
public sealed class UIEnergy : Component
{
    private const int MostPreparedSeconds = 600;

    /// <summary>The countdown's text for each second, made once for all widgets, so that counting leaves no garbage.</summary>
    private static readonly List<string> countdownTexts = [];

    public required Label m_curEnergyTx;
    public required SceneObject m_timeObj;
    public required Label m_remainRecoverTimeTx;
    public Button? m_buyEnergyBtn;

    private float m_nextRecoveryTime;
    private bool m_isRecovering;
    private (int, int)? m_shownEnergy;
    private int? m_shownSeconds;

    private static ObjEnergy Energy => GameSaver.Instance.Recoder.m_energy;

    public void UpdateEnergy()
    {
        var isShort = Energy.Energy < Energy.MaxEnergy;
        m_buyEnergyBtn?.Owner.SetActive(isShort);
        m_timeObj.SetActive(isShort);
        if (m_shownEnergy != (Energy.Energy, Energy.MaxEnergy))
        {
            m_shownEnergy = (Energy.Energy, Energy.MaxEnergy);
            m_curEnergyTx.Text = string.Format(CultureInfo.InvariantCulture, isShort ? "{0}/{1}" : "{0}", Energy.Energy, Energy.MaxEnergy);
        }
        if (!isShort)
            return;

        while (countdownTexts.Count <= Math.Min(Energy.RecoveryTime, MostPreparedSeconds))
            countdownTexts.Add(CountdownText(countdownTexts.Count));
        m_nextRecoveryTime = Energy.NextRecoveryTime - TimeHelper.GetTimeStamp();
        UpdateRemainTime(m_nextRecoveryTime);
        m_isRecovering = true;
    }

    /// <summary>Asks the model for what is due. The countdown ends up to a second early, so the first asks bring nothing.</summary>
    public void RecoverEnergy()
    {
        var before = Energy.Energy;
        Energy.RecoveryEnergy();
        UpdateEnergy();
        if (Energy.Energy > before)
            AudioClipManager.Instance.PlayAudio(EAudioClipType.Game_GetItem);
    }

    public void UpdateRemainTime(float seconds)
    {
        var whole = Math.Max(0, (int)seconds);
        if (whole == m_shownSeconds)
            return;
        m_shownSeconds = whole;
        m_remainRecoverTimeTx.Text = whole < countdownTexts.Count ? countdownTexts[whole] : CountdownText(whole);
    }

    public bool OnUpdateEnergy(IEvent evt)
    {
        UpdateEnergy();
        return false;
    }

    public void OnClick_BuyEnergy() => GameSystem.EventMgr.TriggerEvent(new ShowPopoutArgs(EPopoutType.Energy));

    protected override void OnCreate() => GameSystem.EventMgr.AddListener((int)EEventType.Energy_Update, OnUpdateEnergy);

    protected override void OnFirstFrame()
    {
        m_buyEnergyBtn?.Clicked += OnClick_BuyEnergy;
        UpdateEnergy();
    }

    protected override void OnFrame()
    {
        if (!m_isRecovering)
            return;

        m_nextRecoveryTime = Math.Max(0, m_nextRecoveryTime - Clock.DeltaTime);
        UpdateRemainTime(m_nextRecoveryTime);
        if (m_nextRecoveryTime > 0)
            return;
        m_isRecovering = false;
        RecoverEnergy();
    }

    protected override void OnPause(bool paused)
    {
        // Frame time stood still while the game was away. The game clock catches up in the next frame.
        if (!paused)
            Schedule(UpdateEnergy, 0);
    }

    protected override void OnDestroy() => GameSystem.EventMgr.DetachListener((int)EEventType.Energy_Update, OnUpdateEnergy);

    private static string CountdownText(int seconds) => TimeHelper.TimeToShortString(seconds, showMinutes: true);
}
