namespace Zintora.Game;

/// <summary>Plays a sound effect when its object is clicked.</summary>
public sealed class AudioSourceClick : Component, IClickHandler
{
    public EAudioClipType m_audioClipType = EAudioClipType.ClickButton;

    public void OnClick(PointerEvent pointer) => AudioClipManager.Instance.PlayAudio(m_audioClipType);
}
