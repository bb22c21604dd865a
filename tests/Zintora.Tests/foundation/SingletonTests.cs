/*
 * Tests the singleton base classes through three small subclasses: Manager and Simple are
 * components, Flaky is a plain object. They cover creation on first use, removal of duplicates,
 * replacement after destruction and a constructor that fails once.
 */
namespace Zintora.Tests;

public class SingletonTests : DeviceTest
{
    [Fact]
    public void AComponentSingletonIsMadeOnceAndAgainAfterItsDeath() => Device.RunEngine(game =>
    {
        var app = new SceneObject("_AppObject");
        var first = Manager.Instance;
        // The existing _AppObject is used as parent, and the new child is named after the type.
        Assert.Equal("_AppObject/Manager", first.Owner.ToString());

        var duplicate = app.Child("Duplicate").Add(new Manager());
        game.Frames();
        // The whole object that carries the duplicate is destroyed, not just the component.
        Assert.False(duplicate.Owner.IsAlive);
        Assert.Same(first, Manager.Instance);

        first.Owner.DestroyNow();
        Assert.True(Manager.Instance.IsAlive);
        Assert.Same(app.Add(new Simple()), Simple.Instance);
    });

    [Fact]
    public void AFailedConstructorIsTriedAgainAndThreadsShareTheResult() => Device.RunEngine(_ =>
    {
        Assert.ThrowsAny<Exception>(() => Flaky.Instance);
        // The earlier failure must not be remembered, and 64 parallel reads must agree on one
        // instance.
        Assert.Single(ParallelEnumerable.Range(0, 64).Select(_ => Flaky.Instance).Distinct());
        Assert.Equal(2, Flaky.Attempts);
    });

    private sealed class Manager : ComponentSingleton<Manager>;

    private sealed class Simple : ComponentSingleton_1<Simple>;

    private sealed class Flaky : Singleton<Flaky>
    {
        public static int Attempts;

        /// <summary>
        /// The first call counts to 1 and throws; the second counts to 2 and succeeds. Interlocked
        /// keeps the count right when threads compete.
        /// </summary>
        public Flaky() => ArgumentOutOfRangeException.ThrowIfEqual(Interlocked.Increment(ref Attempts), 1);
    }
}
