namespace Zintora.Game;

/// <summary>Plays effects on the board's own audio sources, by the player's sound settings.</summary>
public static class BoardSound
{
    public static void PlayEffect(this AudioSource? source, AudioClip? clip, float delay = 0)
    {
        if (source == null || clip == null)
            return;

        source.Clip = clip;
        source.Volume = AudioManager.Instance.SoundEffectVolume;
        source.IsMuted = !AudioManager.Instance.SoundEffectSwitch;
        source.Play(delay);
    }
}
