using static Zintora.Game.TimeManager;

namespace Zintora.Game;

/// <summary>The logic clock: three timelines that advance in whole 60 Hz frames, on their own or in step with a peer.</summary>
public sealed class FrameTimeData
{
    public const int MaxLogicFramePerSysUpdate = 3;
    public const int MaxLogicFramePerSysUpdateInDP = 6;
    public const int DpMaxAimFrameRate = 70;
    public const float DpNormalPurseTime = 1;

    public readonly TimerUpdateData[] m_timerUpdateDatas = [new(), new(), new()];

    /// <summary>Each timeline's logic ticks per frame.</summary>
    public readonly int[] m_frameSpeeds = [NormalFrameSpeed, NormalFrameSpeed, NormalFrameSpeed];

    public float m_realPlayTime;
    public float m_aimTime;
    public float m_lastAimTime = -1;
    public float m_logicTime;
    public int m_60FrameCnt;
    public int m_30FrameCnt;

    public uint m_friendSyncFrame;
    public float m_friendSyncSysTime;
    public uint m_friendSyncFrameRate = StandardFrameRate;
    public uint m_friendCurFrame;
    public float m_dpAimFrameRate;

    public void SysUpdate(float deltaTime)
    {
        m_realPlayTime += deltaTime;
        MoveAim(deltaTime);
        UpdateTimerData(MaxLogicFramePerSysUpdate);
    }

    /// <summary>An update that runs faster while the peer is thought to be ahead.</summary>
    public void SysUpdateForDP(float deltaTime)
    {
        m_realPlayTime += deltaTime;
        m_friendCurFrame = (uint)((m_realPlayTime - m_friendSyncSysTime) * m_friendSyncFrameRate + m_friendSyncFrame);
        var lead = m_friendCurFrame - m_60FrameCnt;
        m_dpAimFrameRate = lead > 0 ? Math.Clamp(lead + m_friendSyncFrameRate, StandardFrameRate, DpMaxAimFrameRate) : StandardFrameRate;
        MoveAim(m_dpAimFrameRate * deltaTime / StandardFrameRate);
        UpdateTimerData(MaxLogicFramePerSysUpdateInDP);
    }

    public void UpdateTimerData(int maxLogicFramePerSysUpdate)
    {
        var frames = (int)(m_aimTime / StandardFrameTime - m_60FrameCnt);
        float elapsed, extraTime;
        if (frames > maxLogicFramePerSysUpdate)
        {
            frames = maxLogicFramePerSysUpdate;
            (elapsed, extraTime) = (GetTimeFromFrame(frames), 0);
            m_logicTime += elapsed;
        }
        else
        {
            (elapsed, extraTime) = (m_aimTime - m_logicTime, m_aimTime % StandardFrameTime);
            m_logicTime = m_aimTime;
        }

        var halfRateTarget = (int)(m_logicTime * StandardFrameRate * 0.5f);
        var halfRateFrames = Math.Max(0, halfRateTarget - m_30FrameCnt);
        for (var i = 0; i < m_timerUpdateDatas.Length; i++)
        {
            var (timeline, speed) = (m_timerUpdateDatas[i], m_frameSpeeds[i]);
            timeline.m60FrameData.Advance(frames, speed, extraTime);
            timeline.m30FrameData.Advance(halfRateFrames, 2 * speed, m_logicTime - GetTimeFromFrame(2 * halfRateTarget));
            timeline.AdvanceTime(elapsed * speed / NormalFrameSpeed);
        }
        m_60FrameCnt += frames;
        m_30FrameCnt += halfRateFrames;
    }

    /// <summary>Sets the clock to the last whole frame before that time.</summary>
    public void SetCurTime(float time) => JumpTo(GetFrameFromTime(time));

    /// <summary>Starts over, except on the timeline of the board and the scene.</summary>
    public void ResetWhenNextStage()
    {
        (m_60FrameCnt, m_30FrameCnt, m_realPlayTime, m_aimTime, m_logicTime, m_lastAimTime) = (0, 0, 0, 0, 0, -1);
        m_timerUpdateDatas[(int)ETimerType.MainPlane].JumpTo(0);
        m_timerUpdateDatas[(int)ETimerType.NonMainPlane].JumpTo(0);
    }

    public void ChangeTimeSpeed(ETimerType timerType, float speed) => m_frameSpeeds[(int)timerType] = (int)(speed * NormalFrameSpeed);

    /// <summary>Copies the timelines, shifted, to another clock. The target keeps its own logic ticks.</summary>
    public void CloneOffset(FrameTimeData target, int offsetFrame, float offsetTime)
    {
        foreach (var (from, to) in m_timerUpdateDatas.Zip(target.m_timerUpdateDatas))
            from.CloneOffset(to, new TimeInfo(offsetFrame, offsetTime, 0));
        (target.m_60FrameCnt, target.m_30FrameCnt) = (m_60FrameCnt, m_30FrameCnt);
    }

    public void DPFrameSync(uint friendCurFrame, uint friendFrameRate) =>
        (m_friendSyncFrame, m_friendSyncFrameRate, m_friendSyncSysTime) = (friendCurFrame, friendFrameRate, m_realPlayTime);

    /// <summary>Jumps to the peer's frame.</summary>
    public void DPFrameSyncReEnter(uint friendCurFrame, uint friendFrameRate)
    {
        JumpTo((int)friendCurFrame);
        DPFrameSync(friendCurFrame, friendFrameRate);
        Debugger.Log("DPFrameSyncReEnter: {0} {1}", friendCurFrame, friendFrameRate);
    }

    /// <summary>The labels of the debug overlay, each with its place measured from the top left of the screen.</summary>
    public IEnumerable<(Rect Place, string Text)> DebugOverlay()
    {
        var main = m_timerUpdateDatas[(int)ETimerType.MainPlane];
        string?[] lines =
        [
            $"TimeInfo.CurTime:    {main.mTimeData.m_curTime}",
            $"FrameInfo60.CurTime: {main.m60FrameData.m_curFrameInfo.m_curTime}",
            $"LogicTime: {m_logicTime}",
            $"RealPlayTime: {m_realPlayTime}",
            null,
            $"FriendCurFrame: {m_friendCurFrame}",
            $"DpAimFrameRate: {m_dpAimFrameRate}",
            $"FriendSyncFrame: {m_friendSyncFrame}",
            $"FriendSyncSysTime: {m_friendSyncSysTime}",
            $"FriendSyncFrameRate: {m_friendSyncFrameRate}",
            $"PhysicalFrame: {m_60FrameCnt}",
        ];
        for (var row = 0; row < lines.Length; row++)
        {
            if (lines[row] is { } text)
                yield return (new Rect(0, 300 + 20 * row, 200, 20), text);
        }
    }

    // While the logic lags the aim stands still, so time lost to the frame cap is not made up later.
    private void MoveAim(float seconds)
    {
        if (m_lastAimTime <= m_logicTime)
            (m_lastAimTime, m_aimTime) = (m_aimTime, m_aimTime + seconds);
    }

    private void JumpTo(int frame)
    {
        foreach (var timeline in m_timerUpdateDatas)
            timeline.JumpTo(frame);
        (m_60FrameCnt, m_30FrameCnt) = (frame, frame / 2);
        m_realPlayTime = m_aimTime = m_lastAimTime = m_logicTime = GetTimeFromFrame(frame);
    }
}
