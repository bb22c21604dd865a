/*
 * Plays the animations, particles, sounds and score text of a cell's view, and takes the view
 * apart when its cell is cleared. OnCreate turns the configured effect lists into tables by ID,
 * which PlayDestroyEffect searches when the cell bursts. What is played on clearing depends on
 * m_cellState, m_numberID and m_propertyID, the values the view shows at that moment. DestroyCell
 * therefore plays everything first and resets the state afterwards.
 */
namespace Zintora.Game;

/// <summary>The effect with which a number is cleared.</summary>
public record struct ClearFx(int ID, Template ClearParticle);

/// <summary>The effect with which a bomb fires.</summary>
public record struct BombFx(EProperty ID, Template BombParticle);

public sealed partial class CellObj
{
    /// <summary>
    /// Numbers above this share its effect: a 512 bursts like a 128.
    /// </summary>
    private const int LargestClearFx = 128;
    private const float ScoreSeconds = 0.5f;

    public required Transform m_fxRoot;
    public SceneObject? m_popFx;
    public SceneObject? m_turnUpFx;
    public SceneObject? m_sparkFx;
    public SceneObject? m_flashFx;
    public ClearFx[] m_clearFxs = [];
    public BombFx[] m_bombFxs = [];
    public required Label m_gainScoreText;
    public required AudioSource m_cellAudio;
    public readonly Dictionary<int, Template> m_FxParticle = [];
    public readonly Dictionary<int, Template> m_bombParticle = [];
    public ParticleEmitter? m_cellPs;

    public void PlayAnim(string triggerName)
    {
        // Clears triggers that are still waiting, so an earlier Jump or Error can't fire after the
        // new one.
        ResetAnimTriggers();
        m_cellAnim.SetTrigger(triggerName);
    }

    public void ResetAnimTriggers()
    {
        m_cellAnim.ResetTrigger("Jump");
        m_cellAnim.ResetTrigger("Error");
    }

    /// <summary>
    /// The value 0 stands for no bomb; SetNumber and ReleaseThis pass it to end a bomb's animation.
    /// </summary>
    public void PlayBoomAnim(int propertyID) => m_cellAnim.SetInteger("Boom", propertyID);

    public void PlayError()
    {
        PlayAnim("Error");
        PlayAudio_OnClickError();
    }

    public void PlayClickNumber()
    {
        m_cellAnim.SetTrigger("Pop");
        Play(m_popFx);
        PlayAudio_OnClickCell();
    }

    public void BonusTurnUpFx()
    {
        m_cellAnim.SetTrigger("Pop");
        Play(m_turnUpFx);
    }

    public void ShowText(int gainScore)
    {
        DelayDisappear();
        // Drops the hide that an earlier score left pending. With scores at 0 and 0.3 seconds, the
        // text goes at 0.8 and not at 0.5.
        CancelScheduled(DelayDisappear);
        m_gainScoreText.Text = "+ " + gainScore;
        m_gainScoreText.Owner.SetActive(true);
        Schedule(DelayDisappear, ScoreSeconds);
    }

    public void DelayDisappear() => m_gainScoreText.Owner.SetActive(false);

    /// <summary>Bursts as what it shows, which need not be what its cell held, and goes when the effect is over.</summary>
    public void DestroyCell()
    {
        // Effect and sound both read m_cellState, so they must run before it becomes None below.
        var delay = PlayDestroyEffect();
        PlayDestroyAudio();
        SetHide();
        // The object outlives the call by the length of the effect, which plays under m_fxRoot;
        // with no effect the delay is 0.
        Owner.Destroy(delay);
        m_cellState = ECellState.None;

        // Otherwise it would catch the taps meant for the cell that falls into its place.
        Enabled = false;
    }

    /// <returns>The seconds that the effect takes.</returns>
    public float PlayDestroyEffect()
    {
        // Removes an effect that is still there, as m_cellPs can keep track of only one.
        StopDestroyEffect();
        Template? template = null;
        // A number without an entry gets no effect and no warning, while a bomb without one is
        // logged. Either way the template stays null and the result is 0 seconds.
        if (m_cellState == ECellState.Number)
            template = m_FxParticle.GetValueOrDefault(Math.Min(m_numberID, LargestClearFx));
        else if (m_cellState == ECellState.Property && !m_bombParticle.TryGetValue(m_propertyID, out template))
            Debugger.LogWarning("[rudo] 道具ID:{0} 没有找到特效！！", m_propertyID);

        m_cellPs = template?.Instantiate(m_fxRoot).Get<ParticleEmitter>();
        m_cellPs?.Play();
        return m_cellPs?.Duration ?? 0;
    }

    public void PlayAudio(AudioClip? clip) => m_cellAudio.PlayEffect(clip);

    public void PlayAudio_OnClickCell() => PlayAudio(EAudioClipType.Cell_Click);

    public void PlayAudio_OnClickError() => PlayAudio(EAudioClipType.Cell_ClickError);

    public void PlayAudio_OnCellDown() => PlayAudio(EAudioClipType.Cell_Down);

    public void PlayAudio_OnCellBreak() => PlayAudio(EAudioClipType.Cell_Break);

    public void PlayAudio_OnStraightExecuted() => PlayAudio(EAudioClipType.Property_Straight);

    public void PlayAudio_OnRangeExecuted() => PlayAudio(EAudioClipType.Property_Range);

    public void PlayAudio_OnSameTypeExecuted() => PlayAudio(EAudioClipType.Property_SameType);

    public void PlayAudio_OnBonus() => PlayAudio(EAudioClipType.Game_Bonus);

    protected override void OnCreate()
    {
        // TryAdd keeps the first entry when an ID is listed twice, and doesn't throw.
        foreach (var fx in m_clearFxs)
            m_FxParticle.TryAdd(fx.ID, fx.ClearParticle);
        foreach (var fx in m_bombFxs)
            m_bombParticle.TryAdd((int)fx.ID, fx.BombParticle);
    }

    private static void Play(SceneObject? effect)
    {
        // The object is switched on before its emitter is started; an effect that isn't set is
        // skipped.
        effect?.SetActive(true);
        effect?.Get<ParticleEmitter>()?.Play();
    }

    private void PlayAudio(EAudioClipType type) => PlayAudio(AudioClipManager.Instance.GetAudioClip(type));

    private void PlayDestroyAudio()
    {
        // The state is matched along with the property because m_propertyID can still hold an
        // earlier bomb's value after SetNumber. An empty cell plays nothing.
        switch (m_cellState, (EProperty)m_propertyID)
        {
            case (ECellState.Number, _): PlayAudio_OnCellBreak(); break;
            case (ECellState.Property, EProperty.Horizontal or EProperty.Vertical): PlayAudio_OnStraightExecuted(); break;
            case (ECellState.Property, EProperty.Area): PlayAudio_OnRangeExecuted(); break;
            case (ECellState.Property, EProperty.SameType): PlayAudio_OnSameTypeExecuted(); break;
        }
    }

    private void StopDestroyEffect()
    {
        m_cellPs?.Owner.Destroy();
        // Forgets the emitter, so that a second call doesn't destroy it again.
        m_cellPs = null;
    }
}
