namespace Zintora.Game;

/// <summary>Plays a sound effect when its object is clicked, unless the control on it is disabled.</summary>
public sealed class AudioSourceClick : Component, IClickHandler
{
    public EAudioClipType m_audioClipType = EAudioClipType.ClickButton;

    public void OnClick(PointerEvent pointer)
    {
        if (Owner.Get<Control>() is not { Interactable: false })
            AudioClipManager.Instance.PlayAudio(m_audioClipType);
    }
}
