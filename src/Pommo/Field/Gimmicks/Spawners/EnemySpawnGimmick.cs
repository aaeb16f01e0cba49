/*
 * Act works out how many enemies are missing and hands the number to Spawn, which recounts the
 * field, refreshes the slots, shuffles the divisions, and then draws a slot and a tile for each
 * enemy. The enemy is created at once or waits in _reservations, which Update counts down. Taken
 * tiles and the counts of slots and divisions hold for one request only, so Recount has to run
 * before anything is chosen. Subclasses decide the controller, the footprint and the linked tiles
 * allowed.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.Common;
using Pommo.MasterData;
using Pommo.Utilities;

namespace Pommo.Gimmick;

/// <summary>
/// Keeps enemies coming. Each is drawn from three weighted slots, and goes next to one of its own kind if its slot has a link range,
/// or else into the emptiest division of the field. It appears at once, or after a warning on its tile.
/// </summary>
internal abstract class EnemySpawnGimmick : GimmickBase
{
    /// <summary>
    /// SpawnEnemyInfo reads three sets of columns; a fourth slot would read the third set again.
    /// </summary>
    private const int SLOT_COUNT = 3;

    /// <summary>
    /// Recount adds these to the slot counts, the divisions and the taken tiles, as if the enemies
    /// already stood there.
    /// </summary>
    private readonly List<ReserveInfo> _reservations = [];

    /// <summary>Like every count here, it is made afresh for each request.</summary>
    private readonly bool[] _existEnemyTileCache;

    protected EnemySpawnGimmick(GimmickData gimmickData, GimmickStatusParam statusParam)
        : base(gimmickData, statusParam)
    {
        _existEnemyTileCache = new bool[Field.TileCount];
        // SplitVertical gives the columns and SplitHorizon the rows. If either is zero there are
        // no divisions, and only linked enemies find a tile.
        FieldDivisionList = [.. DivisionInfo.Divide(Field, statusParam.SplitVertical, statusParam.SplitHorizon)];
        SpawnEnemyInfoList =
            [.. Enumerable.Range(1, SLOT_COUNT).Select(slot => new SpawnEnemyInfo(statusParam, slot, BaseGameData.EnemyDataManager))];
    }

    public DivisionInfo[] FieldDivisionList { get; }

    public SpawnEnemyInfo[] SpawnEnemyInfoList { get; }

    /// <summary>Whether a slot follows its row when the row names another enemy.</summary>
    protected abstract bool FollowsStatusID { get; }

    private EnemyManager Enemies => GameProcessor.EnemyManager;

    /// <summary>Warnings run out even after the gimmick's own time has.</summary>
    public override void Update(float deltaTime)
    {
        // Entries stay in the list until the loop is over, as removing one here would break the
        // enumeration.
        foreach (var reservation in _reservations)
        {
            reservation.Time -= deltaTime;
            if (reservation.Time < 0)
            {
                CreateEnemy(reservation.Index, reservation.Slot);
            }
        }

        // This test has to equal the one in the loop, or an enemy would be made twice or dropped
        // unmade. With exactly 0 left, a warning waits for the next update.
        _reservations.RemoveAll(static reservation => reservation.Time < 0);
        base.Update(deltaTime);
    }

    protected abstract EnemyControllerBase CreateController(string statusID);

    /// <summary>The tiles that an enemy of this size keeps others from.</summary>
    protected abstract Point2D FootprintOf(Point2D size);

    /// <summary>Whether a tile next to an enemy of the slot may be taken, if no enemy stands on it.</summary>
    protected abstract bool CanLinkAt(int index, SpawnEnemyInfo slot);

    protected override bool Act()
    {
        // With a goal of 10, 8 alive and a SpawnCount of 5, the room is 2 and only 2 are
        // requested.
        var room = StatusParam.GoalSpawnCount - Enemies.AliveEnemyCount;
        return Enemies.AliveEnemyCount != Field.TileCount && room > 0 && Spawn(directSpawn: false, Math.Min(StatusParam.SpawnCount, room));
    }

    /// <summary>Places up to so many enemies, or warnings of them. True even if there was no room for any.</summary>
    protected bool Spawn(bool directSpawn, int spawnCount)
    {
        if (spawnCount < 0 || GameProcessor.EnemyFactory is null)
        {
            return false;
        }

        Recount();
        Array.ForEach(SpawnEnemyInfoList, slot => slot.Refresh(FollowsStatusID));
        // Once per request is enough: ReserveSpawnTileInfo walks a division from the front and
        // passes over taken tiles.
        Array.ForEach(FieldDivisionList, division => division.Shuffle(Random));
        for (var i = 0; i < spawnCount; i++)
        {
            // A miss uses up its turn, so fewer than spawnCount may appear. A slot drawn without
            // finding a tile keeps its raised count until the next Recount.
            if (ReserveSpawnEnemyInfo() is not { } slot || ChooseTile(slot) is not { } index)
            {
                continue;
            }

            if (directSpawn)
            {
                CreateEnemy(index, slot);
                // Lets the next choice of a division in this request see the new enemy.
                DivisionAt(index)?.AliveEnemyCount += 1;
            }
            else
            {
                var time = Random.Range(StatusParam.MinReadySpawnTime, StatusParam.MaxReadySpawnTime);
                _reservations.Add(new ReserveInfo(index, slot) { Time = time });
                ShowWarning(Field.GetSceneTile(index), true);
            }
        }

        return true;
    }

    protected bool IsTaken(int index) => _existEnemyTileCache[index];

    /// <summary>
    /// Only the far corner is tested: from column 3, a width of 2 ends at column 4.
    /// </summary>
    protected bool FitsInField(int index, SpawnEnemyInfo slot) =>
        Field.IsInField(Field.Convert1DTo2DTileIndex(index) + FootprintOf(slot.Size) - Point2D.one);

    private static void ShowWarning(Tile tile, bool shown)
    {
        tile.EnableStateFlag(TileStateFlag.ReadyEnemy, shown);
        tile.SetStateLinkAnimation(TileStateFlag.ReadyEnemy, shown);
    }

    private IEnumerable<int> TilesUnder(int index, Point2D size)
    {
        var (width, height) = FootprintOf(size);
        return Field.GetTilesIndexEnumerator(index, width, height).Where(Field.IsValidTilesIndex);
    }

    private DivisionInfo? DivisionAt(int index) => Array.Find(FieldDivisionList, division => division.Contains(index));

    private void Recount()
    {
        Array.Clear(_existEnemyTileCache);
        Array.ForEach(FieldDivisionList, division => division.AliveEnemyCount = 0);
        var living = Enemies.EnemyActorControllerList.Where(enemy => !enemy.IsDeath).ToList();
        foreach (var slot in SpawnEnemyInfoList)
        {
            // The living are matched by ID, so two slots with the same ID both count them; the
            // pending belong to their own slot.
            slot.EnemyCount = living.Count(enemy => enemy.Target.ID == slot.StatusID)
                + _reservations.Count(pending => pending.Slot == slot);
        }

        // An enemy takes its whole footprint but counts in one division, that of its own index.
        foreach (var (index, size) in living.Select(enemy => (enemy.CurrentTilePosition, enemy.Target.Size))
            .Concat(_reservations.Select(pending => (pending.Index, pending.Slot.Size))))
        {
            Take(index, size);
            DivisionAt(index)?.AliveEnemyCount += 1;
        }
    }

    private void Take(int index, Point2D size)
    {
        foreach (var covered in TilesUnder(index, size))
        {
            _existEnemyTileCache[covered] = true;
        }
    }

    private SpawnEnemyInfo? ReserveSpawnEnemyInfo()
    {
        // Enable follows the count raised below, so a slot at 4 of 5 drops out after one more
        // draw.
        var eligible = Array.FindAll(SpawnEnemyInfoList, slot => slot is { IsInValid: false, Rate: > 0, Enable: true });
        if (eligible.Length == 0)
        {
            return null;
        }

        var drawn = DrawingLot.WeightArray(Array.ConvertAll(eligible, slot => slot.Rate), Random);
        // A negative draw falls to the last eligible slot.
        var chosen = drawn < 0 ? eligible[^1] : eligible[drawn];
        chosen.EnemyCount++;
        return chosen;
    }

    private int? ChooseTile(SpawnEnemyInfo slot)
    {
        List<IEnemyActorController> kin = [];
        // An enemy is drawn from kin, so true must mean that kin is not empty. If no tile near it
        // is free, the turn is lost; the divisions are not tried instead.
        return slot.HasRange && Enemies.GetEnemyListFromID(kin, slot.StatusID)
            ? ChooseLinkedTile(kin[Random.Range(0, kin.Count)], slot)
            : ReserveSpawnTileInfo(ChooseSpawnDivision(), slot);
    }

    private DivisionInfo? ChooseSpawnDivision()
    {
        DivisionInfo? best = null;
        foreach (var division in FieldDivisionList)
        {
            // A tie goes to the later division on an even number, so three equal ones have chances
            // of 1/4, 1/4 and 1/2.
            if (best is null || division.AliveEnemyCount < best.AliveEnemyCount
                || (division.AliveEnemyCount == best.AliveEnemyCount && Random.Range(0, 100) % 2 == 0))
            {
                best = division;
            }
        }

        return best;
    }

    private int? ReserveSpawnTileInfo(DivisionInfo? division, SpawnEnemyInfo slot)
    {
        foreach (var index in division?.Tiles ?? [])
        {
            if (FitsInField(index, slot) && !TilesUnder(index, slot.Size).Any(IsTaken))
            {
                // Marked at once, so that later choices in this request see the tiles as taken.
                Take(index, slot.Size);
                return index;
            }
        }

        return null;
    }

    private int? ChooseLinkedTile(IEnemyActorController anchor, SpawnEnemyInfo slot)
    {
        // With a range of 2, an anchor at column 5 gives columns 3 to 6. One at column 1 starts
        // from 0 instead of -1 and still gets four columns, 0 to 3.
        var (x, y) = Field.Convert1DTo2DTileIndex(anchor.CurrentTilePosition) - slot.Range;
        int[] candidates =
        [
            .. from row in Enumerable.Range(Math.Max(0, y), slot.WidthRange.Y)
               from column in Enumerable.Range(Math.Max(0, x), slot.WidthRange.X)
               where Field.IsInField(column, row)
               let index = Field.Convert2Dto1DTileIndex(column, row)
               where CanLinkAt(index, slot)
               select index,
        ];
        ArrayShuffle.Shuffle(candidates, Random);
        // The cast makes an empty result null; without it the default would be 0, a real tile.
        // Dead enemies still in the list block their tile here.
        return candidates.Except(Enemies.EnemyActorControllerList.Select(enemy => enemy.CurrentTilePosition)).Cast<int?>().FirstOrDefault();
    }

    private void CreateEnemy(int index, SpawnEnemyInfo slot)
    {
        foreach (var tile in TilesUnder(index, slot.Size).Select(Field.GetSceneTile))
        {
            // A direct spawn may come without a warning, so the flag is taken back only where it
            // is set.
            if (tile.HasState(TileStateFlag.ReadyEnemy))
            {
                ShowWarning(tile, false);
            }

            Field.RemovePlayerTileState(PlayerType.I, tile, animation: true);
        }

        // The row is looked up when the enemy appears. Without one, the tiles have been cleared
        // but no enemy is made.
        if (slot.EnemyDataParam is { } row && GameProcessor.EnemyFactory is { } factory)
        {
            var enemy = CreateController(slot.StatusID);
            enemy.CurrentTilePosition = index;
            enemy.Initialize(factory.CreateEnemy(slot.StatusID, row), BaseGameData);
            Enemies.AddEnemy(enemy);
        }
    }

    /// <summary>An enemy that the field has been warned of.</summary>
    private sealed record ReserveInfo(int Index, SpawnEnemyInfo Slot)
    {
        public float Time { get; set; }
    }
}
