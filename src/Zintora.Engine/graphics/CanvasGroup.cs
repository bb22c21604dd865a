namespace Zintora.Engine;

/// <summary>Fades, locks or hides from the pointer everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below still stop the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes through to whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
