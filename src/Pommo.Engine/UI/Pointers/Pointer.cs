namespace Pommo.Engine.UI;

/// <summary>The finger or mouse at the moment of an event, in screen pixels.</summary>
/// <param name="Delta">The way moved since the last frame.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
