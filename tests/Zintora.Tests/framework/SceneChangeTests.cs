/*
 * Checks how the scene changer orders its callbacks, queues requests, blocks input and recovers
 * from a failed load. Run registers two empty scenes, A and B, and Change requests them with End
 * as the final callback. Note records each step along with the scenes loaded at that moment, so
 * the expected texts show both when a callback ran and what was in memory.
 */
using System.Collections;

namespace Zintora.Tests;

public class SceneChangeTests : RootTest
{
    private static readonly List<string> Steps = [];

    private static SceneChangeController Changer => SceneChangeController.Instance;

    [Fact]
    public void CallbacksRunAtTheirStepsEvenWhenOneFails() => Run(game =>
    {
        game.ExpectException("faulty callback");
        Changer.m_loadSceneMidAction = () => Note("mid");
        Changer.m_loadSceneFinish = () =>
        {
            Note("in");
            throw new InvalidOperationException("faulty callback");
        };
        Changer.m_asyncLoadSceneFinish = Slow();
        Change("A", "B");
        game.WaitForScene("A");
        // The loading scene is alone at mid, stays beside the new scenes until the slow routine is
        // done, and is gone at the end. The failing callback holds up neither of the later steps.
        Assert.Equal(["mid:LoadingScene", "in:LoadingScene,A,B", "slow:LoadingScene,A,B", "end:A,B"], Steps);
        Assert.Equal("A", Stage.ActiveScene.Name);

        Steps.Clear();
        Changer.StartChange(["B"]);
        game.WaitForScene("B");
        // Only the mid callback lasts beyond one change. StartChange is called directly here,
        // because Change would set the finish callback again.
        Assert.Equal(["mid:LoadingScene"], Steps);

        static IEnumerator Slow()
        {
            yield return Wait.Seconds(1);
            Note("slow");
        }
    });

    [Fact]
    public void ASecondChangeWaitsItsTurnAndARepeatedOneIsDropped() => Run(game =>
    {
        // Ten delays make the later requests land at different stages of the first change, or
        // after it.
        for (var delay = 0; delay < 10; delay++)
        {
            Steps.Clear();
            Change("A");
            game.Frames(delay);
            Change("A");
            Change("B");
            game.WaitForScene("B");
            Assert.Equal(["end:A", "end:B"], Steps);
        }
    });

    [Fact]
    public void NoClickGetsThroughFromTheRequestToTheEnd() => Run(game =>
    {
        var clicks = 0;
        // The button lies on top and survives scene changes, so only blocked input can explain a
        // click that does not count.
        var screen = Canvas.Cover(new SceneObject("Above everything"), 1000).Owner;
        screen.KeepAcrossScenes();
        Kit.Button(screen, "Go", Theme.Green).Clicked += () =>
        {
            clicks++;
            Change("A");
        };

        Input.ReportButton(Display.Canvas.Center, isDown: true);
        Input.ReportButton(Display.Canvas.Center, isDown: false);
        do
            game.ClickAt(Display.Canvas.Center);
        while (Changer.IsChanging);
        Assert.Equal(1, clicks);

        game.Click("Go");
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void AFailedChangeDoesNotBlockTheNext() => Run(game =>
    {
        game.ExpectException("Nowhere");
        Change("A", "Nowhere");
        Change("B");
        game.WaitForScene("B");
        // The failed change never reaches its finish callback, and it leaves neither a loading
        // scene nor a locked pointer behind.
        Assert.Equal(["end:B"], Steps);
        Assert.Single(Stage.Scenes);
        Assert.False(Input.IsPointerLocked);
    });

    private static void Change(params string[] scenes)
    {
        Changer.m_finish = End;
        Changer.StartChange([.. scenes]);
    }

    private static void End() => Note("end");

    private static void Note(string step) => Steps.Add($"{step}:{string.Join(',', GameDriver.LoadedScenes)}");

    private void Run(Action<GameDriver> body) => RunOnRoot(game =>
    {
        Stage.Register("A", _ => { });
        Stage.Register("B", _ => { });
        body(game);
    });
}
