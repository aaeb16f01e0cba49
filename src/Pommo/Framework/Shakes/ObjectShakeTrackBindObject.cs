namespace Pommo.Common.Shakes;

/// <summary>What a sequence's shake track can be bound to.</summary>
internal abstract class ObjectShakeTrackBindObject : Component;
