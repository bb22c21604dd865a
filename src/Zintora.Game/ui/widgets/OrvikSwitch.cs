namespace Zintora.Game;

/// <summary>An on/off switch made of two images.</summary>
public class OrvikSwitch : OrvikUIBase, IClickHandler
{
    public required OrvikImage m_onImage, m_offImage;

    private bool m_value;

    /// <summary>Runs on every write of <see cref="Value"/>, also one that changes nothing.</summary>
    public Action<bool>? onValueChange { get; set; }

    public bool Value
    {
        get => m_value;
        set
        {
            m_value = value;
            m_onImage.Owner.SetActive(value);
            m_offImage.Owner.SetActive(!value);
            onValueChange?.Invoke(value);
        }
    }

    public void OnClick(PointerEvent pointer) => Value = !Value;

    protected override void OnCreate() => m_name = "OrvikLogic - Switch";
}
