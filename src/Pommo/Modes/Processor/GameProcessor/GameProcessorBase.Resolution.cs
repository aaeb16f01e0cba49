/*
 * Resolves the combos in ComboPacketList and empties the list. PreMainUpdate first lets every
 * packet add its marks and hits to work buffers with an entry per tile, then changes tiles and
 * enemies from the sums, and only then goes through the packets again for kills, broken objects
 * and rewards. This way combos that finish together act on the field as one, and the rewards see
 * the outcome. The steps share the buffers, so their order matters.
 */
using Pommo.Actor;
using Pommo.Actor.BigObjects;
using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.Actor.Status;
using Pommo.Effect.Gimmick;
using Pommo.Event;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet.Combo;

namespace Pommo.Processor.GameProcessor;

// What finished combos do: to the tiles, to the enemies, and for their owners.
internal abstract partial class GameProcessorBase
{
    /// <summary>The damage of each tile of an enemy that lies under a special piece.</summary>
    private const float SPECIAL_ENEMY_DAMAGE = 3;

    private const float ROULETTE_EXP_PER_COMBO = 0.35f;

    /// <summary>The hits that each tile has taken in this frame.</summary>
    private readonly int[] _totaDamageWorkBuffer;

    /// <summary>Marks the tiles that are erased in this frame.</summary>
    private readonly int[] _totaComboTileWorkBuffer;

    /// <summary>Marks the tiles of the packet being tallied.</summary>
    private readonly int[] _comboPacketTileWorkBuffer;

    private readonly List<int> _holeDownTiles = [];

    /// <summary>Resolves the combos that finished in the last frame, before anything else moves.</summary>
    private void PreMainUpdate()
    {
        // Packets add to these two buffers, so marks left from the last frame would erase or hit
        // tiles again.
        Array.Clear(_totaDamageWorkBuffer);
        Array.Clear(_totaComboTileWorkBuffer);
        foreach (var packet in ComboPacketList)
        {
            Tally(packet);
        }

        EraseAndDamageTiles();
        DamageEnemies();
        foreach (var packet in ComboPacketList)
        {
            // Has to follow DamageEnemies, which decides who dies; GrantKillBonus reads the
            // packets' kills further down.
            packet.UpdateKillEnemyList();
            BreakObjects(packet);
            Reward(packet);
        }

        if (_holeDownTiles.Count > 0)
        {
            // The event gets a copy, as the list is emptied and reused in the next frame.
            ExecGameEvent(EventType.Combo, DamageDisturbEventParam.Create([.. _holeDownTiles], DamageDisturbEventType.Damage));
        }

        // Sides without a packet are visited too: their count is 0, but CountCombos still clears
        // the roulette experience of one that holds an item.
        foreach (var info in ActorInfos)
        {
            CountCombos(info.ActorController.Target);
        }

        if (GameType == StageDatas.GameType.ChallengePrize)
        {
            GrantKillBonus();
        }

        // Comes last, since the steps above read the list, and a packet left in it would be
        // resolved a second time.
        ComboPacketList.Clear();
    }

    private void Tally(ComboPacket packet)
    {
        // Cleared per packet, unlike the totals, because PlayShockWaves takes its directions from
        // the marks of this packet alone.
        Array.Clear(_comboPacketTileWorkBuffer);
        packet.Update(
            WorkBuffer, _totaDamageWorkBuffer, _totaComboTileWorkBuffer, _comboPacketTileWorkBuffer, Field, EnemyManager, BigObjectManager);
        ExecGameEvent(EventType.Tile, TileEventParam.Create(TileEventType.Delete));
        packet.Owner.Status.PerfectSquareuCount.AddCount(Field.CheckTileGroupPerfectSquare(WorkBuffer, packet.UserTileIndex));
        if (GameType != StageDatas.GameType.Multi)
        {
            PlayShockWaves(packet);
        }
    }

    private void PlayShockWaves(ComboPacket packet)
    {
        foreach (var tile in packet.ImpactTileIndexList.Select(Field.GetSceneTile))
        {
            var angle = Tile.GetImpactRotateAngle(Field.GetImpactDirectionType(tile, _comboPacketTileWorkBuffer));
            TileEffectManager?.PlayEffect(tile.SceneObject, angle);
        }
    }

    private void EraseAndDamageTiles()
    {
        _holeDownTiles.Clear();

        // Only a combo marks tiles to be erased or hit, and nothing writes a changer's ID for the loop to clear, so a frame without
        // one need not reach every tile.
        if (ComboPacketList.Count == 0)
        {
            return;
        }

        for (var i = 0; i < Field.TileCount; i++)
        {
            var tile = Field.GetSceneTile(i);
            // Erasing wins over a hit, so a tile with both marks tries to lose a hole level only
            // once. The number of hits does not matter either: a block hit three times is also
            // stepped down once at most.
            if (_totaComboTileWorkBuffer[i] != 0)
            {
                Erase(tile);
            }
            else if (_totaDamageWorkBuffer[i] != 0 && tile.HasBlock() && tile.TryHoleLevelDown())
            {
                _holeDownTiles.Add(i);
            }

            // Cleared only now, because Erase passes the ID on to the gimmicks.
            tile.StateChangerID = "";
        }
    }

    private void Erase(Tile tile)
    {
        if (tile.HasReadyGrow())
        {
            GimmickEffectManager?.ForceFinishEffect(GimmickEffectType.Grow, tile.Index1D);
            tile.RemoveBuffs(BuffType.ReadyGrow);
            // Counted for Player, whichever side's combo erased the tile.
            Player.Status.StopReadyGrow++;
        }

        if (tile.TryHoleLevelDown())
        {
            _holeDownTiles.Add(tile.Index1D);
            if (tile.StateChangerID.Length > 0)
            {
                GimmickManager.NotifyHoleLevelDown(tile.StateChangerID, tile.Index1D);
            }
        }

        tile.FinishCombo();
        tile.ResetAttackLevel();
    }

    private void DamageEnemies()
    {
        var enemies = EnemyManager.EnemyActorControllerList;
        for (var i = 0; i < enemies.Count && ComboPacketList.Count > 0; i++)
        {
            if (!enemies[i].IsDeath)
            {
                Damage(enemies[i]);
            }
        }
    }

    private void Damage(IEnemyActorController enemy)
    {
        // An enemy that takes the per-tile hits itself is done here; the stacked damage is for
        // those that refuse them.
        if (enemy.TrySetDamage(_totaDamageWorkBuffer))
        {
            return;
        }

        // The cast drops the fraction toward zero: 0.6 does nothing and -2.7 restores 2.
        var damage = (int)GetStackDamage(enemy);
        if (damage < 0)
        {
            enemy.TrySetRecovery(-damage);
        }
        else if (damage > 0)
        {
            enemy.TrySetDamage(damage);
        }
    }

    /// <summary>The player's combos hurt with every tile that the enemy covers. The opponent's repair a boss.</summary>
    private float GetStackDamage(IEnemyActorController enemy)
    {
        var isBoss = enemy.EnemyType == EnemyType.Boss;
        var damage = 0f;
        foreach (var packet in ComboPacketList)
        {
            if (isBoss && packet.Owner.PlayerType == PlayerType.Other)
            {
                // With a RepairComboPower of 2, a RepairTilePower of 0.5, 3 combos and 10 tiles,
                // these two steps take off 11, and a total below zero heals the boss.
                damage -= enemy.EnemyDataParam.RepairComboPower * packet.ComboCount;
                damage -= enemy.EnemyDataParam.RepairTilePower * packet.TileNumber;
            }

            // The lookup uses a new EnemyInfo, so that type has to compare by value.
            if (packet.AttackToEnemyList.Contains(new ComboPacket.EnemyInfo(enemy)))
            {
                foreach (var index in Field.GetTilesIndexEnumerator(enemy.CurrentTilePosition, enemy.Target.Size.X, enemy.Target.Size.Y))
                {
                    var hits = _totaDamageWorkBuffer.ElementAtOrDefault(index);
                    // Four covered tiles with SPECIAL_DAMAGE, 2, 2 and 0 hits give 3 + 2 + 2 + 0 =
                    // 7 for a boss, and 3 + 1 + 1 + 1 = 6 for another enemy. An index outside the
                    // buffer reads as 0 hits.
                    damage += hits == ComboPacket.SPECIAL_DAMAGE ? SPECIAL_ENEMY_DAMAGE : isBoss ? hits : 1;
                }
            }
        }

        return damage;
    }

    /// <summary>Steps the big objects that were hit down, and counts everything broken by its width.</summary>
    private static void BreakObjects(ComboPacket packet)
    {
        var broken = packet.Owner.Status.BrokenObject;
        broken.BrokenHole[0] += packet.AttackHoleTileCount;
        broken.BrokenGas[0] += packet.AttackGasTileCount;
        broken.BrokenBlock[0] += packet.AttackBlockTileCount;
        foreach (var hit in packet.DeleteBigObjectList)
        {
            var counts = hit.Type switch
            {
                BigObject.BigObjectType.BigHole => broken.BrokenHole,
                BigObject.BigObjectType.BigGas => broken.BrokenGas,
                _ => broken.BrokenBlock,
            };
            // The object steps down even if it is too wide for the counters; the width test only
            // guards the index. A width of 3 is counted at index 2.
            if (hit.BigObject.TryLevelDown() && hit.SizeX <= counts.Length)
            {
                counts[hit.SizeX - 1]++;
            }
        }
    }

    private void Reward(ComboPacket packet)
    {
        var (owner, status) = (packet.Owner, packet.Owner.Status);
        var score = ScoreCalculator.FinishCombo(packet);
        var experience = BaseGameData.GetComboExpDatasParams(owner.PlayerType).GetExp(packet.ComboCount);
        status.Score += score;
        status.SpAttackExp += GetBoostFactor(ItemStocks.ItemType.SpAttackExperienceUp) * experience;
        status.NoScore = false;
        status.OneComboMaxChangeTileCount = Math.Max(status.OneComboMaxChangeTileCount, packet.InverseTileCount);
        status.OneComboMinChangeTileCount = Math.Min(status.OneComboMinChangeTileCount, packet.InverseTileCount);
        owner.UpdateComboData(packet);
        // The packet's NoScore holds back only the event; score and experience have been added
        // above.
        if (!packet.NoScore)
        {
            var erased = ComboEventParam.Create(
                packet.ComboCount, score, ComboEventType.Delete, packet.UserTileIndex, packet.TileGroupID, packet.CenterPosition);
            ExecGameEvent(EventType.Combo, erased, owner.PlayerType);
        }
    }

    /// <summary>Of several groups that finish together, only the highest count is added.</summary>
    private void CountCombos(ActorPlayer owner)
    {
        // Groups of 3 and 5 from one owner add 5, not 8.
        var highest = 0;
        foreach (var packet in ComboPacketList)
        {
            highest = packet.Owner == owner ? Math.Max(highest, packet.ComboCount) : highest;
        }

        var status = owner.Status;
        status.TotalComboCount += highest;
        // Holding an item resets the experience to 0; otherwise a highest count of 4 adds 1.4.
        status.SituationItemRouletteExp =
            status.HasSituationItem ? 0 : status.SituationItemRouletteExp + (highest * ROULETTE_EXP_PER_COMBO);
    }
}
