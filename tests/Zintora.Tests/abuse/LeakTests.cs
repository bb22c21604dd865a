/*
 * Checks that going back and forth between scenes leaves nothing behind. One run of the game is
 * measured after 20 changes, which serve as a warm-up, and again after 200 more. The number of
 * objects and the listeners per event must be equal, while the heap has some room to grow. Measure
 * plays the rounds, lets the game settle and then takes all three readings.
 */
using System.Reflection;

namespace Zintora.Tests;

/// <summary>Runs alone, because it weighs the heap that all tests share.</summary>
[Collection(nameof(LeakTests))]
[CollectionDefinition(nameof(LeakTests), DisableParallelization = true)]
public class LeakTests : DeviceTest
{
    /// <summary>
    /// Home to list, list to level, and the same two back. So 20 changes are 5 rounds, and 200 are
    /// 50.
    /// </summary>
    private const int ChangesPerRound = 4;

    [Fact]
    public void ObjectsListenersAndMemoryStayFlatOverTwoHundredSceneChanges() => Device.Run(game =>
    {
        game.WaitForHome();
        var early = Measure(game, changes: 20);
        var late = Measure(game, changes: 200);

        Assert.Equal(early.Objects, late.Objects);
        Assert.Equal(early.Listeners, late.Listeners);
        Assert.InRange(late.Bytes - early.Bytes, long.MinValue, 500_000);
    });

    private static (int Objects, List<string> Listeners, long Bytes) Measure(GameDriver game, int changes)
    {
        for (var i = 0; i < changes / ChangesPerRound; i++)
            GoRound(game);
        game.Seconds(5);
        // Lines kept in the log would otherwise count towards the heap.
        game.Log.Clear();

        var table = typeof(EventManager).GetField("m_listenerTable", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var listeners = (Dictionary<int, List<EventManagerData>>)table.GetValue(GameSystem.EventMgr)!;
        // One text per event, so a failure names the event whose count moved.
        List<string> counts = [.. listeners.Select(entry => $"{(EEventType)entry.Key}: {entry.Value.Count}")];
        return (Stage.Objects.Count(), counts, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>From the home to the list, into a level for one move, and back the same way.</summary>
    private static void GoRound(GameDriver game)
    {
        game.Player.m_energy.AddEnergy(1);
        game.EnterLevel(2);
        game.DismissGoal();
        game.TapGoodGroup();
        game.Until(() => game.Uncover(game.Level.m_uiController.m_backBtn));
        game.Click(game.Level.m_uiController.m_backBtn);
        game.WaitForScene("Level");
        game.Click(game.Find<UILevelManager>().m_closeBtn);
        game.WaitForHome();
    }
}
