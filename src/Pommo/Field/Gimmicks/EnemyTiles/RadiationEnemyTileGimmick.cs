/*
 * Burns the opponent's colour outwards from BaseIndex, one ring per action. Act passes the current
 * distance to SetEnemyTile, which walks the offsets from Wave, drops those that CatchesFire
 * rejects and has Burn light the rest unless they already burn for the opponent. CurrentGrowCount
 * carries the progress between actions, and the action after the last ring puts the fire out and
 * ends the gimmick.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Common;
using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>The fire attack: it burns outwards in diamond-shaped waves, and spreads only from tiles that still burn.</summary>
internal sealed class RadiationEnemyTileGimmick(GimmickData gimmickData, GimmickStatusParam statusParam)
    : EnemyTileGimmick(gimmickData, statusParam)
{
    public const string FIRE_EFFECT_PATH = "Effect/BossEffect/Prefab/BossFire";
    public const string SQUARE_EFFECT_PATH = "Effect/BossEffect/Prefab/BossSpuare";

    private const int MAX_WAVES = 4;

    /// <summary>The waves that have burnt, which is also the next one's distance from the centre.</summary>
    public int CurrentGrowCount { get; private set; }

    public int GoalGrowCount { get; set; } = 1;

    protected override bool Act()
    {
        // A GoalGrowCount of 6 is cut to 4: distances 0 to 3 burn, and the fifth action finishes.
        if (CurrentGrowCount < Math.Min(GoalGrowCount, MAX_WAVES))
        {
            SetEnemyTile(CurrentGrowCount++);
        }
        else
        {
            FinishCombo();
            Finish();
        }

        // Exec does not set the wait itself, so without this a direct call would be followed
        // almost at once by the next wave.
        CurrentIntervalWaitTime = StatusParam.Interval;
        return true;
    }

    /// <summary>The offsets at a distance from the centre, in reading order.</summary>
    private static IEnumerable<Point2D> Wave(int distance) =>
        from y in Enumerable.Range(-distance, (2 * distance) + 1)
        from x in Enumerable.Range(-distance, (2 * distance) + 1)
        where Math.Abs(x) + Math.Abs(y) == distance
        select new Point2D(x, y);

    private void SetEnemyTile(int distance)
    {
        foreach (var offset in Wave(distance))
        {
            if (TileAt(offset) is not { } tile || !CatchesFire(offset))
            {
                continue;
            }

            if (distance == 0)
            {
                TurnNeighbours(tile);
            }

            if (!(tile.HasEnemy() && tile.HasBuff(BuffType.Burn)))
            {
                Burn(tile);
            }
        }
    }

    /// <summary>
    /// One burning cell a step nearer the centre is enough: (2, -1) needs (1, -1) or (2, 0). Both
    /// lie in the previous wave, so cells of one wave cannot light each other.
    /// </summary>
    private bool CatchesFire(Point2D offset) => offset == Point2D.zero
        || (offset.X != 0 && Burns(offset with { X = offset.X - Math.Sign(offset.X) }))
        || (offset.Y != 0 && Burns(offset with { Y = offset.Y - Math.Sign(offset.Y) }));

    private bool Burns(Point2D offset) => TileAt(offset) is { StatusController.Status.IsBurn: true };

    private void Burn(Tile tile)
    {
        Field.SetPlayerTileState(PlayerType.Other, tile);
        var buff = AddBuff(tile, BuffType.Burn, StatusParam.Interval * MAX_WAVES);
        Template?[] effects = [Resources.LoadTemplate(FIRE_EFFECT_PATH), Resources.LoadTemplate(SQUARE_EFFECT_PATH)];
        // Keyed by buff so that End can find and destroy the effects with it.
        BuffEffectInstanceListDictionary[buff] = [.. effects.OfType<Template>().Select(effect => effect.Spawn(tile.SceneObject))];
        CreateBuffsList.Add(buff);
    }

    private void FinishCombo()
    {
        // Sweeps all 25 offsets up to distance 3, however few waves ran.
        foreach (var offset in Enumerable.Range(0, MAX_WAVES).SelectMany(Wave))
        {
            TileAt(offset)?.RemoveBuff(BuffType.Burn);
        }

        if (OpponentStatus is { ComboCount: > 0 } opponent)
        {
            opponent.ForceFinishCombo = true;
        }
    }
}
