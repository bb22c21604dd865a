/*
 * Pins down the timing of curves, tweens, animation players and animators on the engine alone.
 * Callbacks write into variables or a list of events while game.Seconds moves the clock, so both
 * the values and the order of calls can be compared.
 */
namespace Zintora.Tests;

public class AnimationTests : EngineTest
{
    /// <summary>
    /// The ease of a key shapes the way towards it. Half way to the third key, Ease.In has covered
    /// 0.5 * 0.5 = 0.25 of the drop from 20, which leaves 15. Step holds 0 until time 3 is reached.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(0.25f, 12.5f)]
    [InlineData(1.5f, 15)]
    [InlineData(2.9f, 0)]
    [InlineData(9, 7)]
    public void ACurveEasesBetweenItsKeysAndHoldsItsEnds(float time, float value) =>
        Assert.Equal(value, new Curve((0, 10), (1, 20, Ease.Linear), (2, 0, Ease.In), (3, 7, Ease.Step)).Evaluate(time), 1e-4f);

    [Fact]
    public void ATweenRunsItsStepsInTurnAndEndsExactly() => Device.RunEngine(game =>
    {
        float first = 0, second = 0, completions = 0;
        var tween = Tween.Run(new SceneObject("Owner"), 0.51f, t => first = t).Then(1, t => second = t, Ease.Linear);
        tween.Completed += () => completions++;
        game.Seconds(1);
        Assert.Equal((1, 0), (first, completions));
        // 1 - 0.51 = 0.49: time left over when the first step ends passes to the second, otherwise
        // the value would lag behind by part of a frame.
        Assert.Equal(0.49f, second, 1e-3f);
        game.Seconds(1);
        Assert.Equal((1, 1), (second, completions));
    });

    [Fact]
    public void ATweenThatIsStoppedOrLosesItsOwnerMakesNoFurtherCall() => Device.RunEngine(game =>
    {
        List<string> calls = [];
        var (owner, doomed) = (new SceneObject("Owner"), new SceneObject("Doomed"));
        Tween stopped = null!;
        // Started first, so it runs before the other two and can stop them in the same frame. It
        // reads stopped when it is called, not here, where the variable is still null.
        Tween.Run(owner, 0, _ =>
        {
            stopped.Stop();
            doomed.DestroyNow();
            Tween.Run(owner, 0, _ => calls.Add($"late@{Clock.Frame}"));
        });
        stopped = Tween.Run(owner, 1, _ => calls.Add("stopped"));
        Tween.Run(doomed, 0, _ => calls.Add("orphan")).Completed += () => calls.Add("completed");
        game.Seconds(2);
        // The tween made inside a callback on frame 1 gets its first call on frame 2. A duration
        // of 0 still makes one call.
        AssertNoted("late@2", calls);
    });

    [Fact]
    public void APlayerRaisesEachEventOnceAndCanRunBackwards() => Device.RunEngine(game =>
    {
        List<string> events = [];
        var value = -1f;
        var clip = new AnimationClip("Show").Track(v => value = v, (0, 0), (1, 100, Ease.Linear))
            .Event(0, () => events.Add("start")).Event(0.5f, () => events.Add("half")).AtEnd(() => events.Add("end"));
        var player = new SceneObject("Player").Add(new AnimationPlayer(clip));
        Assert.False(player.Play("Unknown"));
        player.Play();
        game.Seconds(2);
        AssertNoted("start half end", events);
        Assert.Equal((100, false), (value, player.IsPlaying));

        (player["Show"]!.Time, player["Show"]!.Speed) = (1, -2);
        player.Play("Show");
        game.Seconds(0.25);
        // Played from time 1 at speed -2, a quarter of a second leads back to 0.5, half way along
        // the track.
        Assert.Equal(50, value, 0.1f);
        game.Seconds(1);
        Assert.Equal((0, false), (value, player.IsPlaying));
    });

    [Fact]
    public void AnAnimatorPlaysTriggersAndFallsBackToItsRestingClip() => Device.RunEngine(game =>
    {
        List<string> events = [];
        var pose = 0f;
        var idle = new AnimationClip("Idle") { Loops = true }.Event(1, () => events.Add("idle"));
        var open = new AnimationClip("Open").Track(v => pose = v, (0, 0), (1, 1)).AtEnd(() => events.Add("opened"));
        var hit = new AnimationClip("Hit").Event(0.2f, () => events.Add("hit"));
        var animator = new SceneObject("Animator").Add(new Animator().On("Open", open).On("Hit", hit).While("Mode", 1, idle));

        animator.SetTrigger("Open");
        animator.SetTrigger("Hit");
        // Takes the trigger back before a frame has run, so Open alone plays and no "hit" is
        // noted.
        animator.ResetTrigger("Hit");
        game.Seconds(0.5);
        Assert.Equal(0.5f, pose, 0.01f);

        animator.SetInteger("Mode", 1);
        // The trigger goes ahead of the resting clip that Mode 1 asks for, and it cuts Open off
        // half way.
        animator.SetTrigger("Hit");
        game.Seconds(2.5);
        // Hit ends at 0.2 seconds, then Idle completes its loops at 1.2 and 2.2, two within 2.5.
        // Open was cut off, so "opened" is missing, yet its track was brought to its end value of
        // 1.
        AssertNoted("hit idle idle", events);
        Assert.Equal(1, pose);

        animator.SetInteger("Mode", 0);
        Assert.Null(animator.Current);
    });
}
