/*
 * Plays the secret stage, where the special holder supplies the blocks and coin blocks are the
 * targets. Some tests empty the stage first to control what stands on it, others let its own
 * blocks spawn. A put waits until a piece is dealt, places it and waits for the erase, so that the
 * next one finds a settled board. The remaining tests look at what is saved after a finished or a
 * killed play, and at the wipe that follows when the field has no room.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.GameData;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Processor.GameProcessor;
using Pommo.Tests.Flows.SingleStage;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Tests.Flows.Enemies;

public sealed class SecretStageTests : SingleStageTest
{
    private const string SecretStage = "0400011000";

    private EnemyManager Enemies => Stage.Play.EnemyManager;

    [Fact]
    public void The_special_holder_is_always_full_and_a_block_breaks_only_when_all_of_it_is_hit()
    {
        Enter(SecretStage, stage => stage.FirstEnemyCount = 0);
        ((SecretPlayProcessor)Stage.Play).SpawnCoinBlockGimmick!.StatusParam.GoalSpawnCount = 0;
        var block = new CoinBlockController { CurrentTilePosition = 55 };
        var row = Stage.Data.EnemyDataManager.GetEnemyDataParam("CoinBlock_0003")!;
        block.Initialize(Stage.Play.EnemyFactory!.CreateEnemy("CoinBlock_0003", row), Stage.Data);
        Enemies.AddEnemy(block);

        // Hitting 4 of the block's tiles must leave it whole, while hitting all 9 breaks it. The
        // score is read in between, so that the gain belongs to the second put.
        Cover(tilesOfBlock: 4);
        Assert.False(block.IsDeath);
        var score = Status.Score;

        Cover(tilesOfBlock: 9);
        Assert.Equal(1, Enemies.GetKillCount(EnemyType.CoinBlock));
        Assert.True(Status.Score - score >= row.Score);
        Game.WaitUntil(() => Enemies.EnemyActorControllerList.Count == 0);

        void Cover(int tilesOfBlock)
        {
            Game.WaitUntil(() => Stage.Pieces().Count > 0, seconds: 1);
            var piece = Assert.Single(Stage.Pieces());
            // The placement is found by its size and by how many enemy tiles it shares with the
            // board. First throws if there is none, so a wrong set-up fails here rather than in a
            // later assertion.
            Stage.Put(piece.Placements.First(move => move.Cells.Count == 25 && (move.Cells & Stage.Board.Enemies).Count == tilesOfBlock));
            // These frames let the put take effect, so that the wait does not end before the erase
            // has begun.
            Game.Step(3);
            WaitForErase();
        }
    }

    /// <summary>A put spends the charge and the frame fills it again, so the slot is drawn full throughout and gains no level.</summary>
    [Fact]
    public void The_special_slot_shows_its_full_charge_through_every_put_and_plays_no_level_up()
    {
        Enter(SecretStage, stage => stage.FirstEnemyCount = 0);
        var levelUp = ((SpecialTetriminoExpShutterUI)Stage.Holder(HolderID.SpTetriminoHolder).Shutter)._levelUpSE!;
        Game.Step();
        // Cleared after the opening frame, so that a source found here at the end would mean that
        // the sound played during the puts.
        levelUp.ChannelAudioSource = null;
        var watch = Add(new SlotWatch(() => Game.ShowsText("MAX") && Game.Shows("Charged")));

        for (var put = 0; put < 2; put++)
        {
            Game.WaitUntil(() => Stage.Pieces().Count > 0, seconds: 2);
            Stage.Put(Assert.Single(Stage.Pieces()).Placements.First());
            WaitForErase();
        }

        Assert.Equal((2, 0, null), (Status.PutCount, watch.FramesNotFull, levelUp.ChannelAudioSource));
    }

    [Fact]
    public void Blocks_never_overlap_and_the_finished_play_leaves_no_record()
    {
        Enter(SecretStage);
        // Blocks that share a tile would make the sum of their sizes larger than the set of tiles
        // they cover: two of 9 tiles that overlap in one add up to 18 but cover 17. Dying blocks
        // are left out of the sum.
        Stage.PlayOut(new GoodPlayer(), afterMove: () => Assert.Equal(
            Enemies.EnemyActorControllerList.Where(block => !block.IsDeath).Sum(block => block.Target.Size.X * block.Target.Size.Y),
            Stage.Board.Enemies.Count));
        // More kills than the first wave held means that blocks spawned later were broken as well.
        Assert.True(Enemies.GetKillCount(EnemyType.CoinBlock) > Stage.Data.StageDataParam.FirstEnemyCount);

        FinishAndReload();

        Assert.Equal((0, 0), (Record.ClearCount, Record.RetireCount));
    }

    [Fact]
    public void A_play_cut_off_by_a_kill_is_neither_booked_nor_charged_for_at_the_next_start()
    {
        var ticket = ItemStocks.ItemType.None;
        Enter(SecretStage, _ =>
        {
            TakeBoost(ItemStocks.ItemType.ScoreUp, 1.5f);
            ticket = ItemTypeConverter.Instance.ToBuyTicket(ItemStocks.ItemType.ScoreUp);
            // Three tickets are a known stock in which a charge would show. The boost itself is
            // expected back as one.
            Saved.SetItemStock(ticket, 3, false);
        });
        Game.Run(1);

        // The play has been running for a second, so the kill strikes after the start and before
        // anything could be booked as finished.
        Game.KillAndRestart();
        Game.WaitForTitle();

        Assert.Equal((3L, 1L), (Saved.GetItemStock(ticket), Saved.GetItemStock(ItemStocks.ItemType.ScoreUp)));
        Assert.Equal((0, 0), (Record.PlayCount, Record.RetireCount));
    }

    [Fact]
    public void A_field_without_room_is_wiped_once_and_the_play_goes_on()
    {
        Enter(SecretStage);
        var first = Enemies.EnemyActorControllerList[0];
        // Holes on all tiles leave no place for a block, which brings on the stalemate.
        Array.ForEach(Stage.Data.Field.Tiles, tile => tile.SetStateFlag(TileStateFlag.HoleLevel3));
        Game.WaitUntil(() => Stage.Play.IsStailmate);
        var timeLeft = Stage.Data.GameTimer.RemainingTime;

        Game.WaitUntil(() => !Stage.Play.IsFinish);
        Game.Run(5);

        Assert.Equal((1, false, false), (Stage.Play.ContinueCount, Stage.Play.IsFinish, first.Target.IsAlive()));
        // Only the 5 seconds run above may be missing from the clock, give or take a little. The
        // wipe neither refills the time nor uses up much of it.
        Assert.InRange(timeLeft - Stage.Data.GameTimer.RemainingTime, 4, 5.5f);
        Assert.True(Enemies.HasAliveEnemy());
    }

    /// <summary>Counts the frames that were drawn with the slot not full: an update sees what the last frame left on screen.</summary>
    private sealed class SlotWatch(Func<bool> isFull) : Component
    {
        public int FramesNotFull { get; private set; }

        /// <summary>
        /// Counting starts when the component is added, so the frames before the puts that follow
        /// that point are checked too.
        /// </summary>
        protected override void OnUpdate() => FramesNotFull += isFull() ? 0 : 1;
    }
}
