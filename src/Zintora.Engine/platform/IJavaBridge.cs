namespace Zintora.Engine;

/// <summary>The way to the phone's Java classes. Java code answers later through <see cref="Stage.SendMessage"/>.</summary>
public interface IJavaBridge
{
    /// <summary>Opens a class for static calls.</summary>
    /// <exception cref="JavaException">There is no such class.</exception>
    IJavaObject OpenClass(string className);
}

/// <summary>A handle on a Java class or object. Texts, numbers, byte arrays, maps and callbacks cross the bridge as they are.</summary>
public interface IJavaObject : IDisposable
{
    /// <exception cref="JavaException">There is no such method, or it failed.</exception>
    object? Call(string method, params object?[] arguments);
}

/// <summary>A failure on the Java side of the bridge.</summary>
public sealed class JavaException(string message) : Exception(message);
