/*
 * Drives one animation player by clip name and turns its coming to rest into a callback. Play
 * finds the clip, records mode and state, and passes on to the method for that mode. OnFrame then
 * polls the player, and once it has stopped sets Finished and calls back for the direction played.
 * Pause and Resume share the stored time and last direction, so a resumed clip still reports the
 * right end.
 */
using System.Runtime.CompilerServices;

namespace Zintora.Game;

/// <summary>Plays keyframe clips forwards and backwards, pauses and resumes them, and reports their end.</summary>
public class OrvikAnimation : OrvikUIBase
{
    public enum PlayMode { None, Forward, Backward, Pause, Resume }

    public enum AnimationState { None, Playing, Finished }

    public AnimationPlayer? m_animation;
    public List<string> Clips = [];
    public Action? OnForwardFinished;
    public Action? OnBackwardFinished;

    private PlayMode m_mode;
    private AnimationState m_state;
    private float m_pauseTime;
    /// <summary>
    /// The direction of the last whole play, kept because Play overwrites m_mode with Pause or
    /// Resume.
    /// </summary>
    private PlayMode m_lastMode;

    public AnimationState AnimState => m_state;

    /// <param name="clipname">Without one, the player's default clip.</param>
    public void Play(PlayMode mode, string? clipname = null)
    {
        // An empty name counts as none. If no default clip can be found either, the call ends with
        // mode and state untouched.
        if ((string.IsNullOrEmpty(clipname) ? m_animation?.DefaultClip?.Name : clipname) is not { } clip)
        {
            Debugger.LogError("[OrvikAnimation] 检查！做东西太随意！Animation都是坏的，clip有问题！");
            return;
        }

        (m_mode, m_state) = (mode, AnimationState.Playing);
        // Mode and state are set before this dispatch because the methods may replace them: Resume
        // restores the direction, and PlayNone ends in state None.
        switch (mode)
        {
            case PlayMode.None: PlayNone(clip); break;
            case PlayMode.Forward: PlayForward(clip); break;
            case PlayMode.Backward: PlayBackward(clip); break;
            case PlayMode.Pause: Pause(clip); break;
            case PlayMode.Resume: Resume(clip); break;
            default: Debugger.LogError("[OrvikAnimation] 请检查：没选模式，正播还是反播啊，或者不播"); break;
        }
    }

    public void PlayForward(string clip) => PlayWhole(Player(), clip, PlayMode.Forward);

    public void PlayBackward(string clip) => PlayWhole(Player(), clip, PlayMode.Backward);

    public void Pause(string clip)
    {
        if (Player() is not { } player)
            return;
        // Read before the stop, so the stored time does not depend on what stopping does to the
        // clip.
        m_pauseTime = player[clip]?.Time ?? 0;
        player.Stop(clip);
    }

    public void Resume(string clip)
    {
        if (Player() is not { } player)
            return;
        // Forward, paused at 0.4 seconds and resumed, goes on from 0.4 with m_mode back at
        // Forward, so OnForwardFinished can run at the end. Go through Play, which also sets the
        // state back to Playing.
        m_mode = m_lastMode;
        player[clip]?.Time = m_pauseTime;
        player.Play(clip);
    }

    /// <summary>Shows the clip's first frame.</summary>
    public void Rewind(string clip)
    {
        if (Player() is not { } player)
            return;
        // Without this, OnFrame would take the stop below for the end of a play.
        m_state = AnimationState.None;
        player[clip]?.Time = 0;
        player.Play(clip);
        player.Stop(clip);
    }

    public void PlayNone(string clip)
    {
        Rewind(clip);
        m_pauseTime = 0;
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        m_animation = Bind<AnimationPlayer>("OrvikBase - Animation", UIComponentType.Animation);
        if (m_animation == null)
            Debugger.LogError("[OrvikAnimation] The animation player is missing.");
        else
            Clips = [.. m_animation.States.Select(state => state.Name)];
    }

    protected override void OnFrame()
    {
        if (m_state != AnimationState.Playing || m_animation is not { IsPlaying: false })
            return;

        // Set before the callback, so a callback that calls Play keeps its new Playing state.
        m_state = AnimationState.Finished;
        // Pause has no case: after a pause made through Play, the stopped player leads to Finished
        // without a callback.
        switch (m_mode)
        {
            case PlayMode.None: Debugger.LogWarning("[OrvikAnimation]  None状态没有回调！！"); break;
            case PlayMode.Forward: OnForwardFinished?.Invoke(); break;
            case PlayMode.Backward: OnBackwardFinished?.Invoke(); break;
        }
    }

    private void PlayWhole(AnimationPlayer? player, string clip, PlayMode direction)
    {
        if (player == null)
            return;
        (m_lastMode, m_pauseTime) = (direction, 0);
        player.PlayWhole(clip, backwards: direction == PlayMode.Backward);
    }

    /// <summary>
    /// The compiler fills in the caller's name, so the error says which operation lacked its
    /// player.
    /// </summary>
    private AnimationPlayer? Player([CallerMemberName] string operation = "")
    {
        if (m_animation == null)
            Debugger.LogError($"{operation} m_animation is null");
        return m_animation;
    }
}

/// <summary>Plays a clip from one of its ends to the other.</summary>
internal static class WholeClips
{
    /// <summary>
    /// A null clip means the player's default, and a name without a state does nothing. Backwards
    /// starts at the end with speed -1, so a clip of 2 seconds runs from 2 to 0.
    /// </summary>
    public static void PlayWhole(this AnimationPlayer player, string? clip, bool backwards)
    {
        if (player[clip ?? player.DefaultClip?.Name ?? ""] is not { } state)
            return;
        (state.Time, state.Speed) = backwards ? (state.Length, -1) : (0, 1);
        player.Play(state.Name);
    }
}
