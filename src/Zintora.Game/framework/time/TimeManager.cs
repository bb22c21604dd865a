/*
 * TimeManager wraps one FrameTimeData with a set of pause reasons and a list of followers.
 * SysEnter swaps in a fresh clock, moves the followers to zero and, under the Game configuration,
 * lifts the Normal pause. Play, Pause and CurTime pass their changes on to the followers, while
 * the getters go through Read to pick a timeline and its drive.
 */
namespace Zintora.Game;

/// <summary>
/// The values before Count index the arrays of FrameTimeData, so their order matters. Count and
/// FromParent have no timeline.
/// </summary>
public enum ETimerType { MainPlane, NonMainPlane, BoardAndScene, Count, FromParent }

public enum EPauseType { None, Normal, Guide, PreGame }

public enum ETimeDriveType { Frame60, Frame30, Time }

/// <summary>Something that the logic clock drives.</summary>
public interface ITimingable
{
    void SetCurTime(FrameTimeData frameTimeData);

    void Play(FrameTimeData frameTimeData);

    void Pause();

    void TimerUpdateNew(FrameTimeData frameTimeData);
}

/// <summary>Owns the fixed-step logic clock, the reasons for which it is paused and the objects that follow it.</summary>
public sealed class TimeManager : GameSystem
{
    public const float StandardFrameTime = 1f / StandardFrameRate;
    public const int StandardFrameRate = 60;
    /// <summary>
    /// The speed that counts as normal: ChangeTimeSpeed with 0.5 stores 30, and the timeline's
    /// continuous time then runs at half pace.
    /// </summary>
    public const int NormalFrameSpeed = 60;

    public FrameTimeData m_frameTimeData = new();

    private readonly List<ITimingable> m_timingableList = [];
    /// <summary>
    /// Being a set, it holds a reason once however often it is given, so one Play undoes repeated
    /// pauses for that reason.
    /// </summary>
    private readonly HashSet<EPauseType> m_dicPauseType = [];
    private bool m_isPlaying;

    public bool IsPlaying => m_isPlaying;

    public float CurTime
    {
        set
        {
            // The clock moves first, since followers read their new time from it. It lands on a
            // whole frame: 0.99 s is 59.4 frames, which becomes frame 59.
            m_frameTimeData.SetCurTime(value);
            m_timingableList.ForEach(timingable => timingable.SetCurTime(m_frameTimeData));
        }
    }

    public uint DPSyncFrame => (uint)m_frameTimeData.m_60FrameCnt;

    /// <summary>
    /// An average over the whole play time, not the momentary rate: 120 frames in 2.5 s give 48.
    /// </summary>
    public uint DPSyncFrameRate => (uint)(m_frameTimeData.m_60FrameCnt / m_frameTimeData.m_realPlayTime);

    public static float GetTimeFromFrame(int frame) => frame * StandardFrameTime;

    public static int GetFrameFromTime(float time) => (int)MathF.Floor(time * StandardFrameRate);

    public override bool SysEnter()
    {
        m_frameTimeData = new FrameTimeData();
        CurTime = 0;
        // Reasons other than Normal outlast the new clock, so a Guide pause still in the set keeps
        // it from playing.
        if (GameRoot.ConfigType == EGameRootCfgType.Game)
            Play(EPauseType.Normal);
        return false;
    }

    public override void SysLeave() => Pause(EPauseType.Normal);

    /// <summary>Lifts one reason for the pause; the clock plays once none is left.</summary>
    public void Play(EPauseType pauseType)
    {
        m_dicPauseType.Remove(pauseType);
        if (m_dicPauseType.Count > 0)
            return;
        // Reached even if the clock was already playing, so followers must accept repeated Play
        // calls.
        m_isPlaying = true;
        m_timingableList.ForEach(timingable => timingable.Play(m_frameTimeData));
    }

    public void Pause(EPauseType pauseType)
    {
        m_isPlaying = false;
        m_timingableList.ForEach(timingable => timingable.Pause());
        m_dicPauseType.Add(pauseType);
    }

    public void RegisterTimingable(ITimingable timingable)
    {
        if (m_timingableList.Contains(timingable))
            return;
        m_timingableList.Add(timingable);
        // A late follower is brought to the present time and, if need be, set playing, as it
        // missed the earlier calls.
        timingable.SetCurTime(m_frameTimeData);
        if (m_isPlaying)
            timingable.Play(m_frameTimeData);
    }

    public void UnRegisterTimingable(ITimingable timingable) => m_timingableList.Remove(timingable);

    public float GetDeltaTime(ETimerType timerType, ETimeDriveType driveType = ETimeDriveType.Time) => Read(timerType, driveType).m_deltaTime;

    public float GetCurTime(ETimerType timerType, ETimeDriveType driveType = ETimeDriveType.Time) => Read(timerType, driveType).m_curTime;

    /// <exception cref="ArgumentException">The drive is continuous time, which counts no frames.</exception>
    public int GetCurFrame(ETimerType timerType, ETimeDriveType driveType = ETimeDriveType.Frame60) =>
        driveType == ETimeDriveType.Time && timerType < ETimerType.Count
            ? throw new ArgumentException("Continuous time has no frame count.", nameof(driveType))
            : Read(timerType, driveType).m_curFrame;

    public void DPFrameSync(uint friendCurFrame, uint friendFrameRate) => m_frameTimeData.DPFrameSync(friendCurFrame, friendFrameRate);

    public void DPFrameSyncReEnter(uint friendCurFrame, uint friendFrameRate) =>
        m_frameTimeData.DPFrameSyncReEnter(friendCurFrame, friendFrameRate);

    public void ResetWhenNextStage() => m_frameTimeData.ResetWhenNextStage();

    private TimeInfo Read(ETimerType timerType, ETimeDriveType driveType)
    {
        // Types without a timeline read as zero time and frame 0; this check also keeps the array
        // index in range.
        if (timerType >= ETimerType.Count)
            return default;

        var timeline = m_frameTimeData.m_timerUpdateDatas[(int)timerType];
        if (driveType == ETimeDriveType.Time)
            return timeline.mTimeData;
        var frame = (driveType == ETimeDriveType.Frame60 ? timeline.m60FrameData : timeline.m30FrameData).m_curFrameInfo;
        return new TimeInfo(frame.m_curFrame, frame.m_curTime, frame.m_deltaTime);
    }
}
