namespace Pommo.UI;

/// <summary>Marks the object whose graphic swallows all touches of a scene while it is active.</summary>
internal sealed class RayCastBlocker : Component;
