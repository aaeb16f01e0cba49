namespace Pommo.Engine.Physics;

/// <summary>What a ray met first; without a shape when it met nothing.</summary>
public readonly record struct Pick(HitShape? Shape, Vector3 Point, float Distance);
