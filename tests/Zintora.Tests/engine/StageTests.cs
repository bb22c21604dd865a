/*
 * Checks loading, replacing and unloading scenes and sending messages to objects by name.
 * RegisterScenes gives each scene a single object of the same name, so Names(), which lists the
 * stage's objects, shows which scenes are present. Loads and messages take effect when frames run,
 * so the tests advance the game between a request and its check.
 */
namespace Zintora.Tests;

public class StageTests : EngineTest
{
    [Fact]
    public void AHeldLoadWaitsAtNineTenthsAndThenReplacesAllButTheKept() => Device.RunEngine(game =>
    {
        RegisterScenes("Old", "Extra", "New", "Keeper");
        Stage.Load("Old");
        Stage.Load("Extra", SceneLoadMode.Additive);
        Stage.Load("Keeper", SceneLoadMode.Additive);
        game.Frames();
        // Only the child is marked, yet the root Keeper stays with it through the next load.
        Stage.Find("Keeper")!.Child("Inner").KeepAcrossScenes();

        var load = Stage.Load("New");
        load.AllowActivation = false;
        game.Frames(5);
        // While activation is held back, the old scenes remain untouched.
        Assert.Equal((0.9f, false, "Keeper Inner Old Extra"), (load.Progress, load.IsDone, Names()));

        load.AllowActivation = true;
        game.Frames();
        Assert.Equal((1f, true, "Keeper Inner New"), (load.Progress, load.IsDone, Names()));
        // New objects belong to the scene just loaded, so "Loose" disappears with it on unloading.
        Assert.Equal("New", new SceneObject("Loose").Scene.Name);

        Stage.Unload("New");
        game.Frames();
        Assert.Equal("Keeper Inner", Names());
        Assert.Throws<ArgumentException>(() => Stage.Load("Unknown"));
    });

    [Fact]
    public void ALoadNeverCompletesInTheFrameThatAskedForIt() => Device.RunEngine(game =>
    {
        RegisterScenes("New");
        // The posted action asks for the load from inside a frame, so the first frame must end
        // without the scene.
        App.Post(() => Stage.Load("New"));
        game.Frames();
        Assert.Equal("", Names());
        game.Frames();
        Assert.Equal("New", Names());
    });

    [Fact]
    public void ANamedMessageArrivesInTheNextFrameOrIsReported() => Device.RunEngine(game =>
    {
        List<string> calls = [];
        Probe.Alone("Target", calls).Enabled = false;
        calls.Clear();
        Stage.SendMessage("Target", "Known", "1");
        Stage.SendMessage("Target", "Strange", "2");
        Stage.SendMessage("Nobody", "Known", "3");
        Assert.Empty(calls);

        game.Frames();
        AssertNoted("Target.Known(1) Target.Strange(2)", calls);
        // The disabled probe receives both messages, but Probe.Receive returns true only for
        // "Known". "Strange" is therefore logged, as is the message with no object to go to.
        Assert.Collection(game.Log, line => Assert.Contains("Strange", line), line => Assert.Contains("Nobody", line));
    });

    private static void RegisterScenes(params string[] names)
    {
        foreach (var name in names)
            Stage.Register(name, scene => scene.Child(name));
    }

    private static string Names() => string.Join(' ', Stage.Objects.Select(item => item.Name));
}
