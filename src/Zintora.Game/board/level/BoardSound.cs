namespace Zintora.Game;

/// <summary>Plays effects on the board's own audio sources, by the player's sound settings.</summary>
public static class BoardSound
{
    private static readonly Dictionary<AudioClip, long> startedInFrame = [];

    public static void PlayEffect(this AudioSource? source, AudioClip? clip, float delay = 0)
    {
        if (source == null || clip == null)
            return;

        // A blast breaks dozens of cells at once, and so many copies of one sound would add up to a bang.
        var isEcho = startedInFrame.GetValueOrDefault(clip) == Clock.Frame;
        startedInFrame[clip] = Clock.Frame;

        source.Clip = clip;
        source.Volume = AudioManager.Instance.SoundEffectVolume;
        source.IsMuted = isEcho || !AudioManager.Instance.SoundEffectSwitch;
        source.Play(delay);
    }
}
