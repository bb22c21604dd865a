namespace Zintora.Tests;

/// <summary>A component that notes its entry points in a shared list, and can act in any of them.</summary>
internal sealed class Probe(string name = "", List<string>? calls = null) : Component, IMessageReceiver
{
    public Dictionary<string, Action> On { get; } = [];

    /// <summary>A probe on an active object of its own.</summary>
    public static Probe Alone(string name = "Probe", List<string>? calls = null) => new SceneObject(name).Add(new Probe(name, calls));

    public bool Receive(string message, string argument)
    {
        Note($"{message}({argument})");
        return message == "Known";
    }

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnFirstFrame() => Note("First");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("Late");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    protected override void OnPause(bool paused) => Note($"Pause({paused})");

    protected override void OnFocus(bool focused) => Note($"Focus({focused})");

    protected override void OnQuit() => Note("Quit");

    private void Note(string entry)
    {
        calls?.Add($"{name}.{entry}");
        On.GetValueOrDefault(entry)?.Invoke();
    }
}

/// <summary>The base of tests of the engine alone.</summary>
public abstract class EngineTest : DeviceTest
{
    protected static SceneObject NewCanvas(int order = 0) => Canvas.Cover(new SceneObject("Canvas"), order).Owner;

    /// <summary>Checks what has been noted since the last check.</summary>
    protected static void AssertNoted(string expected, List<string> notes)
    {
        Assert.Equal(expected, string.Join(' ', notes));
        notes.Clear();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) => AssertNear(new Vector3(expected, 0), new Vector3(actual, 0));

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
