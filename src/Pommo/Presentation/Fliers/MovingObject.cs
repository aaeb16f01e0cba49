namespace Pommo.UI;

/// <summary>Marks the picture that a plain flier carries.</summary>
internal sealed class MovingObject : Component;
