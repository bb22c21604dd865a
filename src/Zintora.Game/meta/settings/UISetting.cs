/*
 * Connects the settings controls to the audio manager and the text localisation. OnStarted runs
 * VoiceEvents, which passes each volume and switch to a Bind overload, and then UIEvents, which
 * passes each language toggle to Offer. The screen keeps no copy of a setting: AudioManager and
 * OrvikTextLocalization hold the values, and the handlers write straight to them.
 */
namespace Zintora.Game;

/// <summary>The settings screen. Its controls read the settings once and from then on write every change through.</summary>
public sealed class UISetting : UIBase
{
    public required UISystemTitlebar m_titlebar;
    public required OrvikToggle m_simpleChineseBtn, m_traditionalChineseBtn, m_englishBtn;

    /// <summary>The overall volume.</summary>
    public required OrvikSlider m_musicVolume;
    public required OrvikSlider m_BgmVolume, m_soundEffectVolume;
    public required OrvikSwitch m_BgmSwitch, m_soundEffectSwitch;

    public void OnChangeLanguage(LANGUAGE language) => OrvikTextLocalization.LANGUAGE = language;

    public override SysEventData[] GetUIEventMap() => [new(EEventType.Setting_Show, Show), new(EEventType.Setting_Hide, Hide)];

    protected override void OnStarted()
    {
        VoiceEvents();
        UIEvents();
    }

    /// <summary>
    /// The value goes in before the handler is attached, so filling the control does not call
    /// store.
    /// </summary>
    private static void Bind(OrvikSlider control, float value, Action<float> store)
    {
        control.m_slider.Value = value;
        control.m_slider.ValueChanged += store;
    }

    private static void Bind(OrvikSwitch control, bool value, Action<bool> store)
    {
        control.Value = value;
        // Assignment replaces an earlier handler, whereas the slider overload adds to the list.
        control.onValueChange = store;
    }

    private void VoiceEvents()
    {
        var audio = AudioManager.Instance;
        Bind(m_musicVolume, audio.VolumeRatio, value => audio.VolumeRatio = value);
        Bind(m_BgmVolume, audio.BGMVolumeRatio, value => audio.BGMVolumeRatio = value);
        Bind(m_soundEffectVolume, audio.SoundEffectVolumeRatio, value => audio.SoundEffectVolumeRatio = value);
        Bind(m_BgmSwitch, audio.BGMSwitch, value => audio.BGMSwitch = value);
        Bind(m_soundEffectSwitch, audio.SoundEffectSwitch, value => audio.SoundEffectSwitch = value);
    }

    private void UIEvents()
    {
        Offer(m_simpleChineseBtn, LANGUAGE.SIMPLIFIED_CHINESE);
        Offer(m_traditionalChineseBtn, LANGUAGE.TRADITIONAL_CHINESE);
        Offer(m_englishBtn, LANGUAGE.ENGLISH);
    }

    private void Offer(OrvikToggle choice, LANGUAGE language)
    {
        choice.m_toggle.ValueChanged += isOn =>
        {
            // Choosing another language can also report the old toggle going off; only the one
            // going on may write.
            if (isOn)
                OnChangeLanguage(language);
        };
        choice.m_toggle.IsOn = OrvikTextLocalization.LANGUAGE == language;
    }
}
