/*
 * Copies a loader's progress to a slider each frame, searching for the manager again whenever it
 * is missing or no longer alive.
 */
namespace Zintora.Game;

/// <summary>A bar that follows the main scene's load in the loading-scene pipeline.</summary>
public class OrvikLoading : OrvikUIBase
{
    public LoaderManager? m_manager;
    public required OrvikSlider m_slider;

    protected override void OnCreate() => m_name = "OrvikLogic - Loading";

    protected override void OnStart() => m_slider.m_slider.Value = 0;

    protected override void OnFrame()
    {
        if (m_manager is not { IsAlive: true } && (m_manager = Stage.Find<LoaderManager>()) == null)
            return;

        Debugger.Log("正在加载");
        // Only the first loader counts; without one, or before its operation exists, the slider
        // keeps its value.
        if (m_manager.m_loaders is [{ op: { } load }, ..])
            m_slider.m_slider.Value = load.Progress;
    }
}
