/*
 * Checks everything that measures time: the wall clock and its time stamps, countdown timers, the
 * texts for durations, and the frame clock that drives play on several timelines. Time here is
 * moved by the test, through Seconds, Pause or direct updates, so exact values can be expected.
 */
namespace Zintora.Tests;

public class ClockTests : RootTest
{
    [Fact]
    public void TheClockIsEightHoursAheadOfLocalTimeAndRunsThroughAPause()
    {
        Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(2), null, null);
        RunOnRoot(game =>
        {
            // 04:00 UTC is 06:00 in the test's zone, and eight hours more make 14:00. The pause of
            // ten hours then ends exactly at midnight, where one second decides the day.
            Assert.Equal(new DateTime(2026, 3, 10, 14, 0, 0), TimeHelper.GetDateTime(TimeHelper.GetTimeStamp()));
            game.Pause(TimeSpan.FromHours(10));
            var midnight = TimeHelper.GetTimeStamp();
            Assert.Equal(new DateTime(2026, 3, 11), TimeHelper.GetDateTimeInDay(midnight));
            Assert.Equal(new DateTime(2026, 3, 10), TimeHelper.GetDateTimeInDay(midnight - 1));
        });
    }

    [Fact]
    public void ATimerTicksEachSecondAndMakesUpForTimeAwayWithOneTick() => RunOnRoot(game =>
    {
        List<string> heard = [];
        CommonTimer Timer(float seconds) =>
            new(seconds, left => heard.Add($"{left}"), true, () => heard.Add("end"), away => heard.Add($"away {away}"));

        Timer(3);
        game.Seconds(4);
        // The first "3" comes at the start and the second with the first tick, so a timer of 3
        // seconds ends after 4 ticks.
        Assert.Equal(["3", "3", "2", "1", "end"], heard);

        heard.Clear();
        Timer(10);
        // The timer hears of 30 whole seconds away and then gets one tick with 0, not ten ticks.
        // All of this happens before the next timer starts, which is stopped after its opening
        // call.
        game.Pause(TimeSpan.FromSeconds(30.5));
        Timer(2).Stop();
        game.Seconds(3);
        Assert.Equal(["10", "away 30", "0", "end", "2"], heard);
    });

    [Fact]
    public void ADayLongCountdownKeepsTime() => RunOnRoot(game =>
    {
        var shown = 0;
        // A float near 80,000 moves in steps of 1/128, so subtracting each frame's short time from
        // it would drift. After 60 ticks, the first of which shows 80,000, the value is 79,941.
        _ = new CommonTimer(80_000.5f, left => shown = left, false, null);
        game.Seconds(60.5);
        Assert.Equal(79_941, shown);
    });

    [Fact]
    public void DurationsAreFormatted() => RunOnRoot(_ =>
    {
        // Negative input counts as zero, and hours run past 24 without turning into days.
        Assert.Equal(["00:00:00", "01:01:01", "100:00:00"], new[] { -5, 3661, 360000 }.Select(TimeHelper.TimeToString));
        Assert.Equal(["59", "01:00", "01:00:00"], new[] { 59, 60, 3600 }.Select(seconds => TimeHelper.TimeToShortString(seconds)));
        Assert.Equal("00:59", TimeHelper.TimeToShortString(59, true, false));
        Assert.Equal(["0秒", "59秒", "1时", "1时1分1秒"], new[] { 0, 59, 3600, 3661 }.Select(TimeHelper.TimeToString_Chinese));
        // The hundredths are cut off, not rounded: 5.678 gives 05.67.
        Assert.Equal("05.67", TimeHelper.MillSecondTimeToShortString(5.678f));

        // Exactly one hour still counts as less than an hour, and parts of an hour are dropped.
        Assert.Equal(["小于1小时", "2小时", "1天"], new[] { 1, 2.5, 25 }.Select(hours => GameTime.TimeLeft(hours * 3600)));
        Assert.Equal("1天01:02:03", GameTime.TimeLeft2(new TimeSpan(25, 2, 3)));

        // A Tuesday, at four in the morning.
        Assert.Equal(["2小时", "6天"], new[] { 6.5, 3 }.Select(hour => GameTime.TimeLeft(DayOfWeek.Tuesday, TimeSpan.FromHours(hour))));
        // Comes after the Tuesday checks because it shifts the game's time by two days.
        GameTime.RefreshDelta((uint)Clock.UtcNow.AddDays(2).ToUnixTimeSeconds());
        Assert.Equal(DayOfWeek.Thursday, GameTime.Now.DayOfWeek);
    });

    [Fact]
    public void TheLogicClockCatchesUpThreeFramesAtATimeOnEachTimelinesSpeed()
    {
        var clock = new FrameTimeData();
        clock.ChangeTimeSpeed(ETimerType.NonMainPlane, 0.5f);
        // This is worth 10.5 frames. Each update runs at most three, so the calls with no new time
        // work off the rest: 3, 6, 9, 10. The half frame is left over.
        clock.SysUpdate(10.5f / 60);
        List<int> frames = [clock.m_60FrameCnt];
        for (var i = 0; i < 3; i++)
        {
            clock.SysUpdate(0);
            frames.Add(clock.m_60FrameCnt);
        }
        Assert.Equal([3, 6, 9, 10], frames);
        // The timeline at half speed has made 5 frames where the others made 10.
        Assert.Equal([10, 5, 10], clock.m_timerUpdateDatas.Select(timeline => timeline.m60FrameData.m_curFrameInfo.m_curFrame));
        Assert.Equal(10, clock.m_timerUpdateDatas[0].m30FrameData.m_curFrameInfo.m_curFrame);

        var copy = new FrameTimeData();
        clock.CloneOffset(copy, 100, 2);
        var copied = copy.m_timerUpdateDatas[0].m60FrameData.m_curFrameInfo;
        Assert.Equal((110, 0), (copied.m_curFrame, copied.m_curLgcFrame));

        clock.ResetWhenNextStage();
        // The third timeline is not reset and keeps its 10.5 / 60 = 0.175 seconds.
        Assert.Equal([0, 0, 0.175], clock.m_timerUpdateDatas.Select(timeline => Math.Round(timeline.mTimeData.m_curTime, 3)));
    }

    [Fact]
    public void TheTimeManagerFollowsAPeerAndPlaysOnlyWithoutAReasonToPause() => RunOnRoot(_ =>
    {
        var time = GameSystem.TimeSys;
        // Paused before SysEnter, so entering must not wipe out a reason that is already set.
        time.Pause(EPauseType.Guide);
        time.SysEnter();
        Assert.False(time.IsPlaying);
        time.Play(EPauseType.Guide);
        Assert.True(time.IsPlaying);

        time.DPFrameSyncReEnter(600, 60);
        // Frame 600 at 60 frames a second is 10 seconds.
        Assert.Equal(10, time.GetCurTime(ETimerType.BoardAndScene), 3);
        time.DPFrameSync(620, 60);
        time.m_frameTimeData.SysUpdateForDP(0.5f);
        // The peer is 20 frames ahead, so the aimed rate rises to 70 instead of the clock jumping.
        // The half second moves it only 6 frames, where 70 a second would give 35.
        Assert.Equal((70, 606), (time.m_frameTimeData.m_dpAimFrameRate, time.GetCurFrame(ETimerType.MainPlane)));
        Assert.Contains((new Rect(0, 500, 200, 20), "PhysicalFrame: 606"), time.m_frameTimeData.DebugOverlay());
        // Count is no timeline, so it reads as 0, while asking a timeline for frames driven by
        // time throws.
        Assert.Equal(0, time.GetCurTime(ETimerType.Count));
        Assert.Throws<ArgumentException>(() => time.GetCurFrame(ETimerType.MainPlane, ETimeDriveType.Time));
    });
}
