namespace Pommo.Actor.Enemies;

/// <summary>An enemy that is a thing rather than a creature: it stays where it was put.</summary>
internal abstract class ObstracleObjectController : EnemyControllerBase;
