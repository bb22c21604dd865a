namespace Zintora.Game;

/// <summary>Follows the pointer from a press to its release, wherever on the screen that happens.</summary>
public sealed class InputController : Component
{
    public delegate void InputCallBack();

    /// <summary>How far the pointer must move before <see cref="m_lastTouchPos"/> follows it.</summary>
    public float m_touchDistance = 5;

    public bool m_isInit;
    public bool m_isTouching;
    public Vector3 m_firstTouchPos;
    public Vector3 m_lastTouchPos;
    public Vector3 m_curTouchPos;
    public InputCallBack? OnMouseDown;
    public InputCallBack? OnMouseStay;
    public InputCallBack? OnMouseUp;

    public void Init() => m_isInit = true;

    protected override void OnFrame()
    {
        var position = new Vector3(Input.PointerPosition, 0);
        if (Input.PointerPressed && !m_isTouching)
        {
            (m_isTouching, m_firstTouchPos, m_lastTouchPos) = (true, position, position);
            OnMouseDown?.Invoke();
        }

        if (Input.PointerHeld && m_isTouching)
        {
            m_curTouchPos = position;
            if (Vector3.Distance(position, m_lastTouchPos) >= m_touchDistance)
                m_lastTouchPos = position;
            OnMouseStay?.Invoke();
        }

        if (Input.PointerReleased && m_isTouching)
        {
            OnMouseUp?.Invoke();
            m_isTouching = false;
        }
    }
}
