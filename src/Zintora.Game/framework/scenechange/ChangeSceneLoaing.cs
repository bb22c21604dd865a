namespace Zintora.Game;

/// <summary>The loading screen: a progress bar, and the state by which a scene change knows that it is in or out.</summary>
public sealed class ChangeSceneLoaing : Component
{
    public enum ELoadingSceneState { None, StartIn, In, InFinish, Stay, StartOut, Outing, OutFinish }

    private const float SlideTime = 0.1f;

    public Slider? m_loadSlider;
    public ELoadingSceneState m_loadingSceneState;

    private Tween? m_slide;

    public void StartIn() => m_loadingSceneState = ELoadingSceneState.StartIn;

    /// <summary>Lets the screen finish, which it does once its bar is full.</summary>
    public void StartOut() => m_loadingSceneState = ELoadingSceneState.StartOut;

    public void SetSliderValue(float value)
    {
        if (m_loadSlider is not { Value: var from } slider)
            return;
        m_slide?.Stop();
        m_slide = Tween.Run(slider, SlideTime, progress => slider.Value = float.Lerp(from, value, progress));
    }

    protected override void OnFrame() => m_loadingSceneState = m_loadingSceneState switch
    {
        ELoadingSceneState.StartIn => ELoadingSceneState.InFinish,
        ELoadingSceneState.InFinish => ELoadingSceneState.Stay,
        ELoadingSceneState.StartOut when m_loadSlider is not { Value: < 1 } => ELoadingSceneState.OutFinish,
        var state => state,
    };
}
