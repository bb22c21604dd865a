namespace Zintora.Engine;

/// <summary>Marks where a scene is heard from. The mix itself is not positional.</summary>
public sealed class AudioListener : Component;
