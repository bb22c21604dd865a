namespace Zintora.Game;

/// <summary>Runs several shakes together in waves; each wave starts when the one before has come to rest.</summary>
public sealed class CameraShakeManager : Component
{
    private readonly List<SpringCameraShake> m_shakes = [];
    private int m_count, m_idx;

    public void AddCameraShake(SpringCameraShake shake) => m_shakes.Add(shake);

    public void doShake(int count)
    {
        (m_count, m_idx) = (count, 0);
        doShake();
    }

    public void doShake()
    {
        m_idx++;
        m_shakes.ForEach(static shake => shake.doShake());
    }

    public bool isAllDone() => m_shakes.TrueForAll(static shake => shake.isDone());

    protected override void OnFrame()
    {
        if (m_idx < m_count && isAllDone())
            doShake();
    }
}
