namespace Pommo.Pad;

/// <summary>Answers with the last record that it was given, until it is given another.</summary>
internal class PersistenceGamePad() : DelayGamePad(1);
