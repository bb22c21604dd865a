namespace Zintora.Engine;

/// <summary>A component that takes the named messages which outside code sends to its object.</summary>
public interface IMessageReceiver
{
    /// <returns>Whether the component knows the message.</returns>
    bool Receive(string message, string argument);
}
