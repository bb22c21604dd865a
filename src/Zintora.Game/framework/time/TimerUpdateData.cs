/*
 * Keeps one timeline in three forms: continuous time in mTimeData, and whole frames at two rates
 * in two FrameUpdateData objects. AdvanceTime moves the continuous time alone, while each
 * FrameUpdateData is moved by its own Advance, which records the frames it runs. JumpTo sets all
 * three to one frame, and CloneOffset overwrites another timeline with a shifted copy of this one.
 */
using static Zintora.Game.TimeManager;

namespace Zintora.Game;

/// <summary>A frame-driven timeline after one of its frames. At normal speed a frame is 60 logic ticks.</summary>
public readonly record struct FrameInfo(int m_curLgcFrame, int m_curFrame, float m_curTime, float m_deltaTime);

/// <summary>A moment of continuous time.</summary>
public readonly record struct TimeInfo(int m_curFrame, float m_curTime, float m_deltaTime)
{
    /// <summary>
    /// Not symmetric: the delta comes from the left operand, so an offset belongs on the right, as
    /// in CloneOffset.
    /// </summary>
    public static TimeInfo operator +(TimeInfo a, TimeInfo b) => new(a.m_curFrame + b.m_curFrame, a.m_curTime + b.m_curTime, a.m_deltaTime);
}

/// <summary>One timeline of the logic clock: at 60 Hz, at 30 Hz and as continuous time.</summary>
public sealed class TimerUpdateData
{
    public readonly FrameUpdateData m60FrameData = new();
    public readonly FrameUpdateData m30FrameData = new();
    public TimeInfo mTimeData;

    internal void JumpTo(int frame)
    {
        mTimeData = mTimeData with { m_curTime = GetTimeFromFrame(frame), m_deltaTime = 0 };
        m60FrameData.JumpTo(frame);
        m30FrameData.JumpTo(frame);
    }

    internal void AdvanceTime(float deltaTime)
    {
        var time = mTimeData.m_curTime + deltaTime;
        // The frame is derived from the total time, not counted up, so fractions carry over: 2.5
        // frame times give frame 2, and another 0.5 gives frame 3.
        mTimeData = new TimeInfo((int)(time / StandardFrameTime), time, deltaTime);
    }

    internal void CloneOffset(TimerUpdateData target, TimeInfo offset)
    {
        m60FrameData.CloneOffset(target.m60FrameData, offset);
        m30FrameData.CloneOffset(target.m30FrameData, offset);
        target.mTimeData = mTimeData + offset;
    }
}

/// <summary>One timeline at one rate, with each of the frames that its last update ran.</summary>
public sealed class FrameUpdateData
{
    /// <summary>
    /// Reused by each update: just the first m_frameInfoCnt entries belong to the last one, and an
    /// update of more frames than the array holds would throw.
    /// </summary>
    public readonly FrameInfo[] m_frameInfos = new FrameInfo[FrameTimeData.MaxLogicFramePerSysUpdateInDP];
    public int m_frameInfoCnt;
    public FrameInfo m_curFrameInfo;
    public FrameInfo m_lastFrameInfo;

    /// <summary>The time beyond the last whole frame.</summary>
    public float m_extraTime;

    internal void Advance(int frames, int ticksPerFrame, float extraTime)
    {
        (m_lastFrameInfo, m_frameInfoCnt, m_extraTime) = (m_curFrameInfo, frames, extraTime);
        var deltaTime = (float)ticksPerFrame / (NormalFrameSpeed * StandardFrameRate);
        for (var i = 0; i < frames; i++)
        {
            // Ticks carry the fractions of a frame at other speeds: from tick 0, steps of 30 give
            // ticks 30 and 60, hence frames 0 and 1, each with half the normal delta.
            var ticks = m_curFrameInfo.m_curLgcFrame + ticksPerFrame;
            m_frameInfos[i] = m_curFrameInfo = new FrameInfo(ticks, ticks / NormalFrameSpeed, m_curFrameInfo.m_curTime + deltaTime, deltaTime);
        }
    }

    internal void JumpTo(int frame)
    {
        m_curFrameInfo = new FrameInfo(frame * NormalFrameSpeed, frame, GetTimeFromFrame(frame), m_curFrameInfo.m_deltaTime);
        (m_lastFrameInfo, m_frameInfoCnt, m_extraTime) = (m_curFrameInfo, 0, 0);
    }

    internal void CloneOffset(FrameUpdateData target, TimeInfo offset)
    {
        Copy(m_curFrameInfo, ref target.m_curFrameInfo);
        Copy(m_lastFrameInfo, ref target.m_lastFrameInfo);
        for (var i = 0; i < m_frameInfoCnt; i++)
            Copy(m_frameInfos[i], ref target.m_frameInfos[i]);
        (target.m_frameInfoCnt, target.m_extraTime) = (m_frameInfoCnt, m_extraTime);

        // The offset has no ticks, so the target keeps its own tick count, read through the ref
        // before the entry is replaced.
        void Copy(FrameInfo from, ref FrameInfo to) =>
            to = new FrameInfo(to.m_curLgcFrame, from.m_curFrame + offset.m_curFrame, from.m_curTime + offset.m_curTime, from.m_deltaTime);
    }
}
