namespace Zintora.Desktop;

/// <summary>A reason not to start, worded for the player as one line.</summary>
public sealed class StartupException(string message) : Exception(message);
