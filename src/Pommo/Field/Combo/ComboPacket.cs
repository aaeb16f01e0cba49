using Pommo.Actor;
using Pommo.Actor.BigObjects;
using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.Actor.Status;
using Pommo.Field;
using static Pommo.Actor.BigObjects.BigObject;
using static Pommo.Blocks.TetriminoBase;
using static Pommo.Field.GameFieldDataController;

namespace Pommo.Packet.Combo;

/// <summary>One finished combo: the tiles that it erases and, once tallied, everything that the erase hits.</summary>
internal sealed class ComboPacket(ActorPlayer owner) : DeleteTilePacket
{
    /// <summary>The damage counter of a tile erased by a special piece, and the cap of every counter.</summary>
    public const int SPECIAL_DAMAGE = 255;

    private readonly List<int> _impactTileIndexList = [];
    private readonly List<int> _verticalImpactTileIndexList = [];
    private readonly List<int> _horizonImpactTileIndexList = [];

    public ActorPlayer Owner { get; set; } = owner;
    public bool NoScore { get; set; }
    public int ComboCount { get; set; }
    public ActorStatus.Level SpecialAttackLevel { get; set; }

    /// <summary>The tiles changed by the puts that built the group.</summary>
    public int InverseTileCount { get; set; }

    /// <summary>-1 for tiles that are erased outside any group.</summary>
    public int TileGroupID { get; set; } = -1;

    /// <summary>Where the combo's effects and labels appear, in the world.</summary>
    public Vector3 CenterPosition { get; set; }

    public int TileNumber { get; set; }

    /// <summary>Erased tiles without any hole.</summary>
    public int NormalTileCount { get; private set; }
    public int AttackHoleTileCount { get; private set; }
    public int AttackGasTileCount { get; private set; }

    /// <summary>Blocks under the erased tiles or beside them.</summary>
    public int AttackBlockTileCount { get; private set; }
    public int AttackBigHoleTileCount { get; private set; }
    public int AttackBigGasTileCount { get; private set; }
    public int AttackBigBlockTileCount { get; private set; }

    /// <summary>The tiles beside the erased ones, ascending.</summary>
    public IReadOnlyList<int> ImpactTileIndexList => _impactTileIndexList;

    /// <summary>In the order in which they were first hit. A tally only adds to it: clear it to reuse the packet.</summary>
    public List<EnemyInfo> AttackToEnemyList { get; } = [];
    public List<BigObjectInfo> DeleteBigObjectList { get; } = [];

    public int KillHalonCount { get; private set; }
    public int KillDevezCount { get; private set; }
    public int KillDevezCountWithBonus { get; private set; }
    public List<EnemyInfo> KillEnemyList { get; } = [];
    public List<int> KillEnemyTileList { get; } = [];

    /// <summary>Tallies what the erase hits, changing nothing on the field. The opponent's combos hit nothing.</summary>
    /// <param name="totalDamaeBuffer">The frame's damage counter of each tile.</param>
    /// <param name="totalComboWorkBuffer">Marks the tiles erased by any combo of the frame.</param>
    /// <param name="comboTileBuffer">Marks this packet's tiles.</param>
    public void Update(
        int[] workBuffer,
        int[] totalDamaeBuffer,
        int[] totalComboWorkBuffer,
        int[]? comboTileBuffer,
        GameFieldDataController fieldController,
        EnemyManager? enemyManager,
        BigObjectManager? bigObjectManager)
    {
        NormalTileCount = AttackHoleTileCount = AttackGasTileCount = AttackBlockTileCount = 0;
        AttackBigHoleTileCount = AttackBigGasTileCount = AttackBigBlockTileCount = 0;
        TileNumber = UserTileIndex.Count;
        DeleteBigObjectList.Clear();
        _impactTileIndexList.Clear();
        foreach (var index in UserTileIndex)
        {
            comboTileBuffer?[index] = 1;
            totalComboWorkBuffer[index] = 1;
            NormalTileCount += fieldController.Tiles[index].HasHole() ? 0 : 1;
        }

        if (Owner.PlayerType != PlayerType.I)
        {
            return;
        }

        foreach (var index in UserTileIndex)
        {
            HitErasedTile(fieldController.Tiles[index], ref totalDamaeBuffer[index]);
            HitEnemies(index, enemyManager);
        }

        fieldController.GetAroundTile(_impactTileIndexList, workBuffer, UserTileIndex, AroundType.VerticalAndHorizontal);
        foreach (var index in _impactTileIndexList)
        {
            AttackBlockTileCount += fieldController.Tiles[index].HasBlock() ? 1 : 0;
            HitEnemies(index, enemyManager);
        }

        // A tile in an inner corner is in both lists, and takes two hits.
        fieldController.GetAroundTile(_verticalImpactTileIndexList, workBuffer, UserTileIndex, AroundType.Vertical);
        fieldController.GetAroundTile(_horizonImpactTileIndexList, workBuffer, UserTileIndex, AroundType.Horizontal);
        AddDamage(_verticalImpactTileIndexList, totalDamaeBuffer);
        AddDamage(_horizonImpactTileIndexList, totalDamaeBuffer);

        if (bigObjectManager is not null)
        {
            HitBigObjects(bigObjectManager, workBuffer);
        }
    }

    /// <summary>Lists an enemy as hit if it covers the tile, can be hurt and is not listed yet.</summary>
    public bool AddAttackEnemyInfo(int tileIndex, IEnemyActorController enemy)
    {
        if (enemy.IsDeath || !enemy.CanReceiveDamage || !enemy.IsContainIndex(tileIndex))
        {
            return false;
        }

        foreach (var info in AttackToEnemyList)
        {
            if (info.EnemyActorController == enemy)
            {
                return false;
            }
        }

        AttackToEnemyList.Add(new EnemyInfo(enemy));
        return true;
    }

    /// <summary>Reads back which of the enemies that were hit died, once the damage has been dealt.</summary>
    public void UpdateKillEnemyList()
    {
        KillHalonCount = KillDevezCount = KillDevezCountWithBonus = 0;
        KillEnemyTileList.Clear();
        KillEnemyList.Clear();
        foreach (var info in AttackToEnemyList)
        {
            var enemy = info.EnemyActorController;
            if (!enemy.IsDeath)
            {
                continue;
            }

            if (enemy.EnemyType == EnemyType.Halon)
            {
                KillHalonCount++;
            }
            else if (enemy.EnemyType == EnemyType.Devez)
            {
                KillDevezCount++;
                KillDevezCountWithBonus += enemy.EnemyDataParam.Experience;
            }

            KillEnemyTileList.Add(enemy.CurrentTilePosition);
            KillEnemyList.Add(info with { Score = enemy.EnemyDataParam.Score });
        }
    }

    private static void AddDamage(List<int> tiles, int[] damage)
    {
        foreach (var index in tiles)
        {
            damage[index] = Math.Min(damage[index] + 1, SPECIAL_DAMAGE);
        }
    }

    /// <summary>A special piece breaks through every level, and each of them counts.</summary>
    private void HitErasedTile(ITile tile, ref int damage)
    {
        var isSpecial = tile.AttackLevel == AttackLevelType.Special;
        damage = isSpecial ? SPECIAL_DAMAGE : Math.Min(damage + 1, SPECIAL_DAMAGE);

        var levelsBelow = isSpecial ? 1 : 0;
        if (tile.HasBlock())
        {
            AttackBlockTileCount++;
            AttackGasTileCount += levelsBelow;
            AttackHoleTileCount += levelsBelow;
        }
        else if (tile.HasGas())
        {
            AttackGasTileCount++;
            AttackHoleTileCount += levelsBelow;
        }
        else if (tile.HasOzonHole())
        {
            AttackHoleTileCount++;
        }
    }

    private void HitEnemies(int tileIndex, EnemyManager? enemyManager)
    {
        var enemies = enemyManager?.EnemyActorControllerList;
        for (var i = 0; i < enemies?.Count; i++)
        {
            AddAttackEnemyInfo(tileIndex, enemies[i]);
        }
    }

    private void HitBigObjects(BigObjectManager bigObjectManager, int[] workBuffer)
    {
        foreach (var bigObject in bigObjectManager.ObjectList)
        {
            if (!bigObject.CanApplyDamage(workBuffer, UserTileIndex))
            {
                continue;
            }

            var type = bigObject.CurrentObjectType;
            AttackBigHoleTileCount += type == BigObjectType.BigHole ? bigObject.AreaSize : 0;
            AttackBigGasTileCount += type == BigObjectType.BigGas ? bigObject.AreaSize : 0;
            AttackBigBlockTileCount += type == BigObjectType.BigBlock ? bigObject.AreaSize : 0;
            DeleteBigObjectList.Add(new BigObjectInfo(bigObject, type, bigObject.Size.X, bigObject.Size.Y));
        }
    }

    /// <param name="Score">What the kill is worth; filled only in <see cref="KillEnemyList"/>.</param>
    public readonly record struct EnemyInfo(IEnemyActorController EnemyActorController, long Score = 0);

    /// <param name="Type">What the object was when it was hit.</param>
    public readonly record struct BigObjectInfo(BigObject BigObject, BigObjectType Type, int SizeX, int SizeY);
}
