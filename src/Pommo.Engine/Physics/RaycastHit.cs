namespace Pommo.Engine.Physics;

/// <summary>What a ray met first; without a collider when it met nothing.</summary>
public readonly record struct RaycastHit(Collider? Collider, Vector3 Point, float Distance);
