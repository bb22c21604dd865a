/*
 * Takes the place of the publisher's Java class: it records calls and gives canned answers, while
 * tests raise the callbacks themselves through Send. Other Java classes are passed on to the
 * phone.
 */
using Zintora.StandIns;

namespace Zintora.Tests;

/// <summary>A publisher SDK that records what it is asked and says nothing unless the test makes it.</summary>
internal sealed class ScriptedPublisher : IJavaBridge, IJavaObject
{
    private readonly StandInPhone phone = new();

    public static ScriptedPublisher Current => (ScriptedPublisher)App.Host.Java;

    public List<(string Method, object?[] Arguments)> Calls { get; } = [];

    public bool HasAds { get; set; } = true;

    public static void InstallOn(TestDevice device) => device.Customise = host => host with { Java = new ScriptedPublisher() };

    public static void Send(string message, string text) => Stage.SendMessage("QuoltManager", message, text);

    public IJavaObject OpenClass(string className) => className == StandInPublisher.ClassName ? this : phone.OpenClass(className);

    public object? Call(string method, params object?[] arguments)
    {
        Calls.Add((method, arguments));
        // Methods other than getPuid answer with HasAds as it stands at the call.
        return method == "getPuid" ? "user" : HasAds;
    }

    /// <summary>
    /// Empty, so the shared instance stays usable after a caller disposes it.
    /// </summary>
    public void Dispose() { }
}
