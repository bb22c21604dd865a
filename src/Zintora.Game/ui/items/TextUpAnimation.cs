/*
 * Writes a label's text and sets one animator trigger to start its motion; the same trigger is
 * reset when the animator is done.
 */
namespace Zintora.Game;

/// <summary>A text that its animator lets rise.</summary>
public class TextUpAnimation : Component
{
    private const string Trigger = "Play";

    public required Animator m_animator;
    public required Label m_text;

    public void PlayTextUp() => m_animator.SetTrigger(Trigger);

    public void SetText(string text) => m_text.Text = text;

    public void OnAnimatorDone() => m_animator.ResetTrigger(Trigger);
}
