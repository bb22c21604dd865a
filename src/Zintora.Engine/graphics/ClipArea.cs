namespace Zintora.Engine;

/// <summary>Cuts drawing and the pointer off at its object's rectangle, for everything on and below that object.</summary>
public sealed class ClipArea : Component;
