namespace Zintora.StandIns;

/// <summary>The Java side of a phone that isn't there: one stand-in for each class that the game opens.</summary>
public sealed class StandInPhone : IJavaBridge
{
    private readonly Dictionary<string, IJavaObject> classes = new()
    {
        [StandInCrashReporter.ClassName] = new StandInCrashReporter(),
        [StandInPublisher.ClassName] = new StandInPublisher(),
        [StandInActivity.ClassName] = new StandInActivity(),
        [StandInVibrator.ClassName] = new StandInVibrator(),
    };

    public IJavaObject OpenClass(string className) =>
        classes.GetValueOrDefault(className) ?? throw new JavaException($"There is no class {className}.");
}
