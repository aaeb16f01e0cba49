/*
 * Checks the life of holes on the field: warnings that grow or spawn them, damage that lowers
 * them, and big objects that span several tiles. Warnings are buffs with a time, added through the
 * controller's Enhancer; field.Run lets game time pass, and the tests look just before and just
 * after a warning ends. In the pictures 1 to 3 are small holes, a to c the same under a player's
 * tile, and H, G and B the rising levels of a big one. Results are read from the redrawn picture,
 * the recorded tile events and the scene.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Common;
using Pommo.Effect.Gimmick;
using Pommo.Engine.Animation;
using Pommo.Event;
using static Pommo.Actor.BigObjects.BigObject;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Tests.Field;

public sealed class HoleTests
{
    [Fact]
    public void A_growth_warning_raises_a_hole_one_step_and_a_new_block_sheds_the_players_color()
    {
        using var field = new TestField(".123abcH");
        for (var i = 0; i < field.Controller.TileCount; i++)
        {
            field.Controller.Enhancer.AddReadyGrowStateBuff(i, time: 1);
        }

        // Together the two runs pass the one second of the warning; the first must change nothing.
        field.Run(0.9f);
        Assert.Equal(".123abcH", field.Picture);
        field.Run(0.2f);

        // Tiles 1, 2, a and b rise, hence four events. Only b loses the player's color, because it
        // has just become a block, while c already was one and keeps it. The 17 points below are 2
        // + 3 + 3 + 2 + 3 + 3 + 1, with H worth 1.
        Assert.Equal(".233b3cH", field.Picture);
        Assert.Equal(Enumerable.Repeat(TileEventType.LevelUp, 4), field.TileEvents);
        Assert.Equal((7, 17), (field.Controller.FieldData.DistrubCount, field.Controller.FieldData.DistrubPoint));
        Assert.DoesNotContain(field.Controller.Tiles, tile => tile.HasReadyGrow());
    }

    [Theory]
    [InlineData(AttackLevelType.Normal, "..12G")]
    [InlineData(AttackLevelType.Strong, "..12G")]
    [InlineData(AttackLevelType.Special, "....G")]
    internal void Damage_lowers_a_small_hole_one_step_or_wipes_it_out(AttackLevelType level, string after)
    {
        using var field = new TestField(".123G");
        Array.ForEach(field.Controller.Tiles, tile => tile.SetAttackLevel(level, ActorStatus.Level.Level0));

        // Drawing also does the work here: the callback lowers the hole on the tile it is asked
        // about. G answers true although its picture does not change.
        Assert.Equal(".xxxx", field.Draw(index => field[index].TryHoleLevelDown() ? 'x' : '.'));
        Assert.Equal(after, field.Picture);
    }

    [Fact]
    public void The_growth_mark_lasts_as_long_as_a_warning_does()
    {
        using var field = new TestField("11");
        field.Controller.Enhancer.AddReadyGrowStateBuff(0, time: 1);
        // Two warnings overlap on tile 0. The shorter one raises the hole after one second, and
        // the longer one keeps the mark beyond that.
        field.Controller.Enhancer.AddReadyGrowStateBuff(0, time: 2);
        field.Controller.Enhancer.AddReadyGrowStateBuff(1, time: 1);

        field[1].RemoveBuffs(BuffType.ReadyGrow);
        field.Run(1.5f);
        Assert.Equal(("21", true, false), (field.Picture, field[0].HasReadyGrow(), field[1].HasReadyGrow()));

        field[0].ClearBuffs();
        // This passes the end of the longer warning, which must not raise the hole any more after
        // the buffs were cleared.
        field.Run(1);
        Assert.Equal(("21", false), (field.Picture, field[0].HasReadyGrow()));
    }

    /// <summary>
    /// A player's tile stays over a new level 1 hole but gives way to a level 3 one. An existing
    /// small hole refuses another small one, while the big spawn replaces the 1 and the 2 and
    /// reports a single event for its four tiles.
    /// </summary>
    [Theory]
    [InlineData(".. ..", Tile.HoleLevel.Level2, 1, "2. ..", 1)]
    [InlineData("P. ..", Tile.HoleLevel.Level1, 1, "a. ..", 1)]
    [InlineData("P. ..", Tile.HoleLevel.Level3, 1, "3. ..", 1)]
    [InlineData("1. ..", Tile.HoleLevel.Level3, 1, "1. ..", 0)]
    [InlineData("1. .2", Tile.HoleLevel.BigLevel2, 2, "GG GG", 1)]
    internal void A_spawn_warning_comes_true_when_it_runs_out(string before, Tile.HoleLevel level, int size, string after, int events)
    {
        using var field = new TestField(before);

        field.Controller.Enhancer.AddReadySpawnStateBuff(0, time: 1, level, size, size);
        field.Run(0.9f);
        Assert.Equal((before, size * size), (field.Picture, field.Controller.Tiles.Count(tile => tile.HasReadySpawn())));
        field.Run(0.2f);

        Assert.Equal(after, field.Picture);
        Assert.Equal(Enumerable.Repeat(TileEventType.Spawn, events), field.TileEvents);
        // A spawn that was refused leaves its mark on the tile; one that came true removes it.
        Assert.Equal(events == 0, field.Controller.Tiles.Any(tile => tile.HasReadySpawn()));
        Assert.Null(field.Game.World.Scenes.Find<GimmickEffect>());
    }

    [Fact]
    public void A_big_object_grows_from_its_core_shrinks_under_hits_and_leaves_after_its_death()
    {
        using var field = new TestField("PP. PP.");
        var big = field.BigObjectManager.Create(BigObjectType.BigHole, 1, 2, 2)!;
        // The core is the upper left tile of the area, while the transform sits at the middle of
        // columns 1 and 2 and rows 0 and 1.
        Assert.Equal(new Vector3(1.5f, -0.5f, 0) * TestField.TileSize, big.Transform.Position);

        Assert.Equal("PGG PGG", Grown());
        Assert.Equal("PBB PBB", Grown());
        // B is the highest level, so another growth changes nothing.
        Assert.Equal("PBB PBB", Grown());
        Assert.Equal("PGG PGG", Hit());
        Assert.Equal("PHH PHH", Hit());
        Assert.Equal("P.. P..", Hit());
        // The last hit clears the tiles at once, and from then on the object refuses to change
        // level.
        Assert.False(big.TryLevelDown() || big.TryLevelUp() || field[1].IsBigObjectCore);

        // The object outlives its tiles for a while: still listed after 0.3 seconds, gone after
        // 0.6.
        field.Run(0.3f);
        Assert.Single(field.BigObjectManager.ObjectList);
        field.Run(0.3f);
        Assert.Empty(field.BigObjectManager.ObjectList);
        Assert.False(big.IsAlive());

        string Grown()
        {
            // Only the core tile gets the warning, yet the effect covers the full 2 by 2 area.
            field.Controller.Enhancer.AddReadyGrowStateBuff(1, time: 0.5f);
            Assert.Equal(new Point2D(2, 2), field.Game.World.Scenes.Find<GimmickEffect>()!.Size);
            field.Run(0.6f);
            return field.Picture;
        }

        string Hit() => big.TryLevelDown() ? field.Picture : "refused";
    }

    /// <summary>
    /// Refusals come from holes or a # under the area, another big object, the right border, the
    /// bottom border, and a width of 4 on a field three wide. A refusal must leave no tile half
    /// written.
    /// </summary>
    [Theory]
    [InlineData("12. ...", BigObjectType.BigHole, 0, 2)]
    [InlineData("3.. ...", BigObjectType.BigGas, 0, 2)]
    [InlineData("... .#.", BigObjectType.BigBlock, 0, 2)]
    [InlineData(".H. ...", BigObjectType.BigBlock, 0, 2)]
    [InlineData("... ...", BigObjectType.BigBlock, 2, 2)]
    [InlineData("... ...", BigObjectType.BigBlock, 3, 2)]
    [InlineData("... ... ... ...", BigObjectType.BigBlock, 0, 4)]
    internal void A_big_object_that_does_not_fit_changes_nothing(string picture, BigObjectType type, int index, int width)
    {
        using var field = new TestField(picture);

        Assert.Null(field.BigObjectManager.Create(type, index, width, 2));
        Assert.Equal(picture, field.Picture);
    }

    [Fact]
    public void A_damage_animation_counts_as_playing_only_until_it_ends_or_its_layer_is_hidden()
    {
        using var field = new TestField("2");
        // Each damage clip lasts half a second, so 0.4 seconds falls inside it and 0.6 after its
        // end.
        var graph = new AnimationGraph().State("None").State("StDamageOzonGas", new Clip(0.5f)).State("DamageOzonHole", new Clip(0.5f));
        var tile = field[0];
        tile._holeLayerAnimator = field.Game.Spawn(new Animator(graph));

        tile.SetAttackLevel(AttackLevelType.Strong, ActorStatus.Level.Level0);
        tile.TryHoleLevelDown();
        field.Run(0.4f);
        Assert.True(field.Controller.AnyPlayDamageAnimation());
        field.Run(0.2f);
        Assert.False(field.Controller.AnyPlayDamageAnimation());

        tile.TryHoleLevelDown();
        Assert.True(field.Controller.AnyPlayDamageAnimation());
        // The second clip has only just begun, so it is the hidden layer, and not the passing of
        // time, that ends the playing state.
        tile.SetStateFlag(TileStateFlag.Empty);
        tile.StartAnimation();
        Assert.False(field.Controller.AnyPlayDamageAnimation());
    }
}
