namespace Pommo.Event;

/// <summary>Marks the record that travels with an event. Listeners tell records apart by their class.</summary>
internal interface IEventParam;
