namespace Fenwobble.Desktop;

/// <summary>The game cannot run here. The message is one line, written for the player.</summary>
public sealed class StartUpException(string message) : Exception(message);
