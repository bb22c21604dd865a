/*
 * Bakes a small folder of notes into a temporary directory and checks when the step runs and which
 * results remain. xUnit creates a new instance for each test, so every test starts with its own
 * folder, one finished bake and a run count of 1.
 */
using Zintora.Baker;

namespace Zintora.Tests;

public sealed class OvenTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();
    private int runs;

    public OvenTests()
    {
        root.CreateSubdirectory("notes");
        File.WriteAllText(PathOf("notes/a"), "first");
        Bake();
    }

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_step_runs_again_only_when_a_source_changed_or_a_result_is_gone()
    {
        Bake();
        Assert.Equal(1, runs);

        File.Delete(PathOf("baked/a"));
        Bake();
        Assert.Equal(["first"], Baked());

        // The result of the deleted source must go too, or "first" would still be listed beside
        // "second".
        File.Delete(PathOf("notes/a"));
        File.WriteAllText(PathOf("notes/b"), "second");
        Bake();
        Assert.Equal(["second"], Baked());
    }

    [Fact]
    public void Nothing_of_a_failed_step_outlives_the_undoing_of_its_cause()
    {
        File.WriteAllText(PathOf("notes/a"), "edited");
        File.WriteAllText(PathOf("notes/b"), "added");
        Assert.Throws<InvalidDataException>(() => Bake(fails: true));

        // The sources again equal those of the last good bake, yet the failed step has already
        // copied the edited ones, so its results must not be kept.
        File.WriteAllText(PathOf("notes/a"), "first");
        File.Delete(PathOf("notes/b"));
        Bake();
        Assert.Equal(["first"], Baked());
    }

    private string PathOf(string name) => Path.Combine(root.FullName, name);

    private IEnumerable<string> Baked() => Directory.GetFiles(PathOf("baked")).Select(File.ReadAllText);

    private void Bake(bool fails = false) => new Oven(root.FullName, root.FullName).Bake("notes", step =>
    {
        runs++;
        step.CopyTo("baked");
        if (fails)
            throw new InvalidDataException();
    });
}
