/*
 * Drives the field through a running stage: a test enters the stage, acts on a tile or puts a
 * piece, lets frames pass and then reads the animator states and counters that result. Field is
 * looked up from the stage, so Enter has to come before any use of it. Changes show only once
 * frames have run, which is why each check follows a step, a run or a wait. The last test needs no
 * stage and builds a small world of its own.
 */
using Pommo.Actor.BigObjects;
using Pommo.Actor.Cell;
using Pommo.Engine.Rendering;
using Pommo.Field;
using Pommo.Tests.Flows.SingleStage;
using static Pommo.Blocks.TetriminoBase;
using Level = Pommo.Actor.Status.ActorStatus.Level;

namespace Pommo.Tests.Field;

/// <summary>The field's rules together with the real tiles and their animation graphs.</summary>
public sealed class StageFieldTests : SingleStageTest
{
    private GameFieldDataController Field => Stage.Data.FieldDataController;

    [Theory]
    [InlineData(AttackLevelType.Normal, "DamageOzonBlock", "OzonGas")]
    [InlineData(AttackLevelType.Strong, "StDamageOzonBlock", "OzonGas")]
    [InlineData(AttackLevelType.Special, "SpDamage", "None")]
    internal void A_damaged_block_comes_to_rest_as_what_is_left_of_it(AttackLevelType level, string damage, string rest)
    {
        Enter(Gaps);
        var block = (Tile)Field.GetTile(2, 3)!;
        block.SetAttackLevel(level, Level.Level0);

        // The attack level set just before picks the damage state, and one step is enough for the
        // animator to enter it.
        block.TryHoleLevelDown();
        Game.Step();
        Assert.Equal((damage, true), (block._holeLayerAnimator!.GetState().Name, Field.AnyPlayDamageAnimation()));

        // This run outlasts the damage clip, so the layer has moved on to its resting state: gas
        // after a Normal or Strong blow, None after a Special one.
        Game.Run(1.5f);
        Assert.Equal((rest, false), (block._holeLayerAnimator.GetState().Name, Field.AnyPlayDamageAnimation()));
    }

    [Fact]
    public void An_erased_square_bursts_out_of_its_four_corners()
    {
        Enter(Holes);
        // Indexes run row by row on a board six tiles wide, so 7 lies below 1 and 6 below 0.
        int[] clockwise = [0, 1, 7, 6];

        PutSquare(0, 0);
        WaitForErase();

        // One corner picture serves all four tiles, turned a quarter further from tile to tile. An
        // angle can come back negative, so 360 is added before the remainder: -90 becomes 270.
        var layers = Array.ConvertAll(clockwise, index => Field.GetSceneTile(index)._finishComboLayerAnimator!);
        Assert.All(layers, layer => Assert.Equal("SpawnOutCorner", layer.GetState().Name));
        Assert.Equal([0, 270, 180, 90], layers.Select(layer => (MathF.Round(layer.Transform.LocalAngle) + 360) % 360));
    }

    [Fact]
    public void A_big_objects_picture_follows_it_up_the_ladder_and_down_to_its_death()
    {
        Enter(Holes, stage => stage.DeadLine = 999);
        var objects = Stage.Play.BigObjectManager!.ObjectList;
        Field.Enhancer.AddReadySpawnStateBuff(0, time: 0.2f, Tile.HoleLevel.BigLevel1, 2, 2);
        Game.WaitUntil(() => objects.Count == 1);
        var big = objects[0];
        var animator = big._animationController._animator;

        // The object starts at BigLevel1. Two growths bring it to gas and then block; the third
        // finds it at the top, where it stays a block.
        foreach (var loop in (string[])["LoopGas", "LoopBlock", "LoopBlock"])
        {
            Field.Enhancer.AddReadyGrowStateBuff(0, time: 0.2f);
            Game.Run(2);
            Assert.Equal(loop, animator.GetState().Name);
        }

        // Two blows take it down from block to hole, the lowest level, so that the erase that
        // follows is the one that kills it.
        foreach (var loop in (string[])["LoopGas", "LoopHole"])
        {
            big.TryLevelDown();
            Game.Run(2);
            Assert.Equal(loop, animator.GetState().Name);
        }

        PutSquare(0, 0);
        WaitForErase();
        // Death shows in the status first. The object leaves the list only later, hence the
        // separate wait.
        Assert.Equal((BigObject.BigObjectState.Death, 0), (big.CurrentStatus, Status.StopReadyGrow));
        Game.WaitUntil(() => objects.Count == 0, seconds: 2);
    }

    [Fact]
    public void The_layout_setters_scale_a_backdrop_to_the_frame_and_then_to_the_field()
    {
        Enter(Gaps);
        var sheet = new SceneObject("Sheet");
        var frame = new SceneObject("Frame", sheet);

        frame.With(new GameFieldSizeSetter { _transform = frame.Transform })
            .With(new GameFieldTileRateScaleSetter { _transform = sheet.Transform })
            .Spawn(World.Current.Scenes.Root);
        Game.Step();

        // The board is six by eight tiles, so the sheet must end up that many tile sizes wide and
        // high. Rounding removes the float error of multiplied scales.
        Assert.Equal(GameFieldSizeManager.Instance.TileSize * new Vector2(6, 8), Vector2.Round(sheet.Transform.WorldScale.AsVector2()));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0.2f)]
    public void A_gimmick_tile_shows_its_value_as_grey_and_is_faint_outside_the_range(bool isInRange, float alpha)
    {
        using var game = new TestWorld();
        var view = game.Spawn(new SpriteView());
        view.SceneObject.Attach(new GimmickTile { MoveValue = 50, EnableTile = isInRange });

        game.Step();

        // Grey is the value over 100, so 50 gives 0.5 in each channel; being out of range touches
        // only the alpha.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, alpha), view.Color);
    }
}
