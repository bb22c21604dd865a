/*
 * Plays the opening banner as a chain of animator flags and callbacks. Show starts the drop,
 * OnDown lets OnFrame begin the countdown, PlayGoUp starts the way back, and OnUp hides the banner
 * and starts the game. Init must come before Show, since it clears the flags and registers the
 * callbacks that carry the chain on.
 */
namespace Zintora.Game;

/// <summary>The banner that drops in with the missions, and leaves after a while or at a press.</summary>
public sealed class UIGameStartGoal : Component
{
    public SceneObject? m_uiObj, m_panel;
    public required AnimatorCallBack m_animCallback;
    public required Animator m_goalAnimator;
    public required MissionItemController m_missions;

    /// <summary>The seconds that it still stays down.</summary>
    public float m_showTime = 3.5f;

    public bool m_isDown;

    public void Init()
    {
        Debugger.Log("[rudo] UIGameStartGoal.Init()");
        m_goalAnimator.SetBool("Down", false);
        m_goalAnimator.SetBool("Up", false);
        m_missions.Init();
        m_animCallback.SetCallBack("OnDown", OnDown);
        m_animCallback.SetCallBack("OnUp", OnUp);
    }

    public void Show()
    {
        Owner.SetActive(true);
        m_goalAnimator.SetBool("Down", true);
        AudioClipManager.Instance.PlayAudio(EAudioClipType.Game_StartGoal);
    }

    public void Hide() => Owner.SetActive(false);

    public void PlayGoUp()
    {
        // Stops OnFrame from coming here again in the next frame, when the time would still be
        // used up and the sound would play once more.
        m_isDown = false;
        m_goalAnimator.SetBool("Down", false);
        m_goalAnimator.SetBool("Up", true);
        AudioClipManager.Instance.PlayAudio(EAudioClipType.Game_StartGoal);
    }

    public void OnDown()
    {
        Debugger.Log("[rudo] UIGameStartGoal.OnDown()");
        m_isDown = true;
    }

    public void OnUp()
    {
        Debugger.Log("[rudo] UIGameStartGoal.OnUp()");
        Hide();
        LevelController.Instance!.GameStart();
    }

    protected override void OnFrame()
    {
        // Neither the time nor a press counts while the banner is still moving.
        if (!m_isDown)
            return;

        m_showTime -= Clock.DeltaTime;
        if (m_showTime <= 0 || Input.PointerPressed)
            PlayGoUp();
    }
}
