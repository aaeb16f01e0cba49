using Pommo.Actor.Status;
using Pommo.Common;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Actor.Cell;

/// <summary>
/// A cell of the grid: a scene tile, or a light copy on which the computer player tries moves.
/// The tests that follow from <see cref="State"/> alone are in <see cref="TileExtensions"/>.
/// </summary>
internal interface ITile
{
    Point2D Index { get; set; }

    /// <summary>The row-major index: x + y * width.</summary>
    int Index1D { get; set; }

    TileStateFlag State { get; }

    /// <summary>The highest level of the puts that painted the cell.</summary>
    AttackLevelType AttackLevel { get; }

    /// <summary>The special-attack level of the last put.</summary>
    ActorStatus.Level ActorAttackLevel { get; }

    /// <summary>The level that the dragged piece would bring.</summary>
    AttackLevelType ForecastAttackLevel { get; }

    ActorStatus.Level ForecastActorAttackLevel { get; }

    /// <summary>The state was written since the cell's last update.</summary>
    bool IsModify { get; }

    /// <summary>The top-left cell of a big object.</summary>
    bool IsBigObjectCore { get; }

    TileSquareEdgeType GetSquareEdgeType(PlayerType playerType);

    void SetSquareEdgeType(PlayerType playerType, TileSquareEdgeType type);

    ITile CreateClone();

    /// <summary>Takes over the source's state and indices, and nothing else.</summary>
    void Copy(ITile srcTile);

    void EnableStateFlag(TileStateFlag check, bool enable);

    bool HasHole();

    void ClearBuffs();

    void RemoveBuffs(BuffType buffType);

    bool HasExtraData(string key);

    bool GetExtraData(out object? obj, string key);

    void SetExtraData(string key, object? obj);

    bool DeleteExtraData(string key);

    /// <summary>Never lowers <see cref="AttackLevel"/>, but always replaces <see cref="ActorAttackLevel"/>.</summary>
    void SetAttackLevel(AttackLevelType attackLevel, ActorStatus.Level actorLevel);

    void ResetAttackLevel();

    /// <summary>The forecast level is taken only if it beats the cell's present <see cref="AttackLevel"/>.</summary>
    void SetForecastAttackLevel(AttackLevelType attackLevel, ActorStatus.Level actorLevel);

    void ResetForecastAttackLevel();

    bool IsPlayDamageAnimation();

    /// <summary>Whether a world position lies within the range around the cell's centre, bounds included.</summary>
    bool HitTest(Vector3 position, Vector2 hitRange);
}
