namespace Pommo.Actor.Cell;

/// <summary>The whole state of one cell. <see cref="TileStateMask"/> names the groups of bits that belong together.</summary>
[Flags]
internal enum TileStateFlag
{
    None = 0,

    /// <summary>Carried by every cell of a built field, even the <see cref="Empty"/> ones.</summary>
    BackGound = 1 << 0,

    /// <summary>An ozone hole.</summary>
    HoleLevel1 = 1 << 1,

    /// <summary>Gas.</summary>
    HoleLevel2 = 1 << 2,

    /// <summary>A block.</summary>
    HoleLevel3 = 1 << 3,
    Player = 1 << 4,
    Enemy = 1 << 5,
    Item = 1 << 6,

    /// <summary>Not part of the playable board.</summary>
    Empty = 1 << 7,

    /// <summary>The dragged piece would cover or turn this tile.</summary>
    PlayerPutReady = 1 << 8,
    EnemyPutReady = 1 << 9,

    /// <summary>Part of a combo group of its owner.</summary>
    InSquare = 1 << 10,

    /// <summary>The dragged piece would make this tile part of a square.</summary>
    PlayerReadyInSquare = 1 << 12,
    EnemyReadyInSquare = 1 << 13,

    /// <summary>Reserved for a hole, gas, block or big object that is about to appear.</summary>
    ReadySpawn = 1 << 14,
    BigHoleLevel1 = 1 << 17,
    BigHoleLevel2 = 1 << 18,
    BigHoleLevel3 = 1 << 19,

    /// <summary>A target that the computer player prefers.</summary>
    HightPriotiry = 1 << 21,

    /// <summary>The hole layer starts out hidden.</summary>
    VisibleTile = 1 << 25,

    /// <summary>An enemy is about to appear here.</summary>
    ReadyEnemy = 1 << 26,

    /// <summary>Cannot be turned over.</summary>
    InverseProtection = 1 << 27,

    /// <summary>Cannot be painted.</summary>
    HightProtection = 1 << 28,

    /// <summary>Turned over since the tile's last update.</summary>
    PrevInverse = 1 << 29,

    /// <summary>Painted by a piece that finishes its owner's combo at once.</summary>
    ForceErase = 1 << 30,

    /// <summary>The hole here is about to grow.</summary>
    ReadyGrow = 1 << 31,
}
