namespace Pommo.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line that tells the player how to get it.</summary>
internal sealed class StartupException(string message) : Exception(message);
