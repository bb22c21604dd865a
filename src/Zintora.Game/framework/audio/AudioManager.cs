/*
 * Plays looping music through one lasting source and gives each sound effect an object and source
 * of its own, so effects can overlap. OnCreate reads the stored settings and passes them through
 * the property setters, which update the volumes and write the values back. The music source and
 * the object that carries it are made on first use and again if they were destroyed, so reach them
 * through BGMAudio and AudioSourceGo, not through the fields. PlaySoundEffect starts an effect
 * through Play, and a routine destroys its object when the sound ends.
 */
using System.Collections;

namespace Zintora.Game;

/// <summary>Plays the music and the sound effects, and keeps the player's sound settings.</summary>
public sealed class AudioManager : ComponentSingleton<AudioManager>
{
    private const string DefaultFolder = "Audios";

    private SceneObject? m_audioSourceGo;
    private AudioListener? m_audioListener;
    private AudioSource? m_BGMAudio;
    private bool m_soundEffectSwitch;
    private string m_BGMFolderPath = DefaultFolder;
    private string m_SoundEffectPath = DefaultFolder;
    /// <summary>
    /// SetRatio clamps the three ratios to 0 to 1; they are 0 until OnCreate applies the stored
    /// values.
    /// </summary>
    private float m_volumeRatio;
    private float m_BGMVolumeRatio;
    private float m_soundEffectVolumeRatio;
    private float m_soundEffectVolume;

    public AudioListener? AudioListener { get => m_audioListener; set => m_audioListener = value; }

    public string BGMFolderPath { get => m_BGMFolderPath; set => m_BGMFolderPath = TrimFolder(value); }

    public string SoundEffectPath { get => m_SoundEffectPath; set => m_SoundEffectPath = TrimFolder(value); }

    /// <summary>The master volume.</summary>
    public float VolumeRatio { get => m_volumeRatio; set => SetRatio(ref m_volumeRatio, value, "VolumeRatio"); }

    public float BGMVolumeRatio { get => m_BGMVolumeRatio; set => SetRatio(ref m_BGMVolumeRatio, value, "BGMVolumeRatio"); }

    public float SoundEffectVolumeRatio
    {
        get => m_soundEffectVolumeRatio;
        set => SetRatio(ref m_soundEffectVolumeRatio, value, "SoundEffectVolumeRatio");
    }

    /// <summary>Music that is switched off plays on unheard.</summary>
    public bool BGMSwitch
    {
        // Read from the source's mute flag, not from a field of its own, so even this getter
        // creates the source when there is none.
        get => !BGMAudio.IsMuted;
        set
        {
            BGMAudio.IsMuted = !value;
            StoredSettings.SetInt("BGMSwitch", value ? 1 : 0);
        }
    }

    public bool SoundEffectSwitch
    {
        get => m_soundEffectSwitch;
        set
        {
            m_soundEffectSwitch = value;
            StoredSettings.SetInt("SoundEffectSwitch", value ? 1 : 0);
        }
    }

    public float BGMVolume => BGMAudio.Volume;

    public float SoundEffectVolume => m_soundEffectVolume;

    internal AudioSource BGMAudio =>
        m_BGMAudio is { IsAlive: true } ? m_BGMAudio : m_BGMAudio = AudioSourceGo.Add(new AudioSource { Loops = true });

    private SceneObject AudioSourceGo
    {
        get
        {
            if (m_audioSourceGo is not { IsAlive: true })
            {
                m_audioSourceGo = new SceneObject("AudioManager", Stage.Find<GameRoot>());
                m_audioListener = m_audioSourceGo.Add(new AudioListener());
            }
            return m_audioSourceGo;
        }
    }

    public void PlayBGM(string audioName)
    {
        BGMAudio.Clip = Load(m_BGMFolderPath, audioName);
        BGMAudio.Loops = true;
        BGMAudio.Play();
    }

    public void StopBGM() => BGMAudio.Stop();

    public void PlaySoundEffect(string audioName, float delay = 0)
    {
        if (Load(m_SoundEffectPath, audioName) is { } clip)
            PlaySoundEffect(clip, delay);
    }

    public void PlaySoundEffect(AudioClip? clip, float delay = 0)
    {
        // A delayed effect comes back here without a delay, so the clip, the switch and the volume
        // are looked at when it is due, not when it was asked for.
        if (delay > 0)
            StartRoutine(PlaySoundEffectCo(clip, delay));
        else if (Play(clip, AudioSourceGo) is { } source)
            StartRoutine(DestroySoundEffectCo(source));
    }

    /// <summary>Plays an effect on a new object of the active scene, which the caller owns from then on.</summary>
    public AudioSource? PlayLongSoundEffect(AudioClip? clip) => Play(clip, null);

    public AudioSource? PlayLongSoundEffect(string name) => PlayLongSoundEffect(Load(m_SoundEffectPath, name));

    /// <summary>Stores all five settings.</summary>
    public new void Destroy() => Apply(VolumeRatio, BGMVolumeRatio, SoundEffectVolumeRatio, BGMSwitch, SoundEffectSwitch);

    protected override void OnCreate()
    {
        base.OnCreate();
        Apply(
            StoredSettings.GetFloat("VolumeRatio", 1),
            StoredSettings.GetFloat("BGMVolumeRatio", 1),
            StoredSettings.GetFloat("SoundEffectVolumeRatio", 1),
            StoredSettings.GetInt("BGMSwitch", 1) == 1,
            StoredSettings.GetInt("SoundEffectSwitch", 1) == 1);
    }

    private static AudioClip? Load(string folder, string name) => ResLoader.Load<AudioClip>(folder.Length == 0 ? name : $@"{folder}\{name}");

    private static string TrimFolder(string folder)
    {
        // Strips outer white space, then one double backslash, then one single one, so up to three
        // trailing backslashes disappear and Load can add its own separator.
        return Without(Without(folder.Trim(), @"\\"), @"\");

        static string Without(string text, string end) => text.EndsWith(end, StringComparison.Ordinal) ? text[..^end.Length].Trim() : text;
    }

    private static IEnumerator DestroySoundEffectCo(AudioSource source)
    {
        while (source.IsPlaying)
            yield return null;
        source.Owner.Destroy();
    }

    private IEnumerator PlaySoundEffectCo(AudioClip? clip, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySoundEffect(clip);
    }

    private AudioSource? Play(AudioClip? clip, SceneObject? parent)
    {
        if (clip is not { IsAlive: true } || !m_soundEffectSwitch)
            return null;
        // The volume is taken once here, so a later change of a ratio or the switch affects only
        // effects that start after it.
        var source = new SceneObject(clip.Name, parent).Add(new AudioSource { Clip = clip, Volume = m_soundEffectVolume });
        source.Play();
        return source;
    }

    /// <summary>
    /// The tuple assigns from left to right, and each setter stores its value. OnCreate's arguments
    /// are all read from the store before the first setter writes to it.
    /// </summary>
    private void Apply(float master, float music, float effects, bool musicIsOn, bool effectsAreOn) =>
        (VolumeRatio, BGMVolumeRatio, SoundEffectVolumeRatio, BGMSwitch, SoundEffectSwitch) = (master, music, effects, musicIsOn, effectsAreOn);

    private void SetRatio(ref float ratio, float value, string key)
    {
        ratio = Math.Clamp(value, 0, 1);
        // Both products are renewed whichever ratio changed, since the master takes part in each:
        // master 0.5 and music 0.8 give a music volume of 0.4. The ratio must be assigned first,
        // because it refers to one of the fields multiplied here.
        BGMAudio.Volume = m_volumeRatio * m_BGMVolumeRatio;
        m_soundEffectVolume = m_volumeRatio * m_soundEffectVolumeRatio;
        StoredSettings.SetFloat(key, ratio);
    }
}
