/*
 * Tests how SceneController moves between scenes by way of a loading scene. LoadLevel records a
 * request, the LoadRequestedScene component in the loading scene carries it out, and the loading
 * scene leaves once its wait is over. The tests follow this by advancing game time and listing the
 * loaded scenes.
 */
namespace Zintora.Tests;

public class LoadingPipelineTests : DeviceTest
{
    [Fact]
    public void TheLoadingSceneBringsInTheRequestedScenesAndLeavesAfterItsWait() => Device.RunEngine(game =>
    {
        Stage.Register(Constants.LOADING_SCENE_NAME, scene => scene.Child("Loading").Add(new LoadRequestedScene()));
        foreach (var name in (string[])["Start", "Target", "Extra"])
            Stage.Register(name, _ => { });
        Stage.LoadNow("Start");
        // No earlier scene has been left yet, so there is nothing to return to and the result is
        // null.
        Assert.Null(SceneController.Instance.LoadPreviousScene(0));

        SceneController.Instance.LoadLevel("Target", SceneLoadMode.Single, ["Extra"], 0, showSceneWaitTime: 1);
        game.Seconds(0.9);
        // At 0.9 s the new scenes are in and the request is used up, but the loading scene stays
        // until its wait of 1 s ends.
        Assert.Equal(["LoadingScene", "Target", "Extra"], Loaded());
        Assert.False(SceneController.IsRequestPending);
        game.Seconds(0.3);
        Assert.Equal(["Target", "Extra"], Loaded());

        SceneController.Instance.LoadPreviousScene(0);
        game.Seconds(0.2);
        // The previous scene is Start; the loading scene in between must not count as one.
        Assert.Equal(["Start"], Loaded());

        static IEnumerable<string> Loaded() => Stage.Scenes.Where(scene => scene.IsLoaded).Select(scene => scene.Name);
    });

    [Fact]
    public void OfTwoRequestsInOneFrameTheLaterArrives() => Device.Run(game =>
    {
        // Device.Run starts the game with its own scenes, so the requests wait until those have
        // settled.
        game.Until(() => Stage.ActiveScene.Name == "MainHome");
        Stage.Register("First", _ => { });
        Stage.Register("Second", _ => { });
        SceneController.Instance.LoadLevel("First", SceneLoadMode.Single, null, 0, 0);
        // No frame passes between the two requests, so the second must replace the first before it
        // is carried out.
        SceneController.Instance.LoadLevel("Second", SceneLoadMode.Single, null, 0, 0);

        game.Seconds(1);
        Assert.Equal(["Second"], Stage.Scenes.Select(scene => scene.Name));
    });
}
