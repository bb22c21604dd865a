/*
 * Looks up a sound effect's clip by its type in a resource table and passes it to AudioManager,
 * playing nothing when no clip is found.
 */
namespace Zintora.Game;

/// <summary>Finds and plays the clip of a sound effect.</summary>
public sealed class AudioClipManager : ComponentSingleton<AudioClipManager>
{
    public AudioClipResource m_resource = new();

    public void PlayAudio(EAudioClipType audioClipType)
    {
        if (GetAudioClip(audioClipType) is { } clip)
            AudioManager.Instance.PlaySoundEffect(clip);
    }

    public AudioClip? GetAudioClip(EAudioClipType audioClipType)
    {
        var data = m_resource[audioClipType];
        if (data == null)
            Debugger.LogError("[tolva]获取AudioClip数据失败:{0}", audioClipType);
        // A missing entry also passes this test, so it logs both errors, while an entry without a
        // clip logs only this one.
        if (data?.m_audioClip == null)
            Debugger.LogError("[tolva]AudioClip为空:{0}", audioClipType);
        return data?.m_audioClip;
    }
}
