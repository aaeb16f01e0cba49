namespace Pommo.Event;

/// <summary>The kinds of event on a scene's bus. One kind may carry several classes of parameter record.</summary>
internal enum EventType
{
    None = -1,
    Sequence = 0,
    Tile = 1,
    Combo = 2,
    Tetrimino = 3,
    Roulette = 4,
    Holder = 5,
    Score = 6,
    AttackOfEnemy = 7,
    InstantLabelUI = 8,
    InstantEnemyStateLebelUI = 9,
    TimeBonus = 10,
    EnemyAttackNotifiy = 11,
    Timer = 12,
    CameraShake = 13,
}
