namespace Pommo.GameUIEvents;

/// <summary>Keeps a touch on the widget that accepts a continue from the targets below it.</summary>
internal sealed class ContinueEvent : GameUIEvent;
