namespace Pommo.Playtest;

/// <summary>The game reported a fault, or did not do what its player waited for.</summary>
internal sealed class PlaytestException(string message) : Exception(message);
