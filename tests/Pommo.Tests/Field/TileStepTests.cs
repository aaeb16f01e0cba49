/*
 * Plays two equal fields side by side, one that may pass over idle tiles and one that wakes each
 * tile in each frame, and demands the same state from both after every frame. Disturb makes the
 * same random change to each, drawing from two generators with the same seed, and Describe turns
 * all that is compared into text. A difference therefore means that a tile slept through something
 * it should have reacted to. The comparison works only while both generators stay in step, so what
 * Disturb draws must not depend on the state of the field.
 */
using System.Text;
using static Pommo.Actor.BigObjects.BigObject;
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Tests.Field;

public sealed class TileStepTests
{
    /// <summary>
    /// Mixes both colours, each hole level, and holes under the player's colour, so that changes
    /// meet tiles in different states from the first frame.
    /// </summary>
    private const string Picture = "PP12. P.aPE .PP3b ..E.c";

    private static readonly TileStateFlag[] Marks =
    [
        TileStateFlag.PlayerPutReady, TileStateFlag.EnemyReadyInSquare, TileStateFlag.PrevInverse, TileStateFlag.Player,
        TileStateFlag.Enemy, TileStateFlag.InverseProtection, TileStateFlag.HightProtection,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_field_that_passes_over_idle_tiles_plays_exactly_as_one_that_steps_them_all(int seed)
    {
        using var field = new TestField(Picture);
        using var reference = new TestField(Picture) { StepsEveryTile = true };
        // Each field has its own generator; a shared one would give the second field different
        // changes.
        var (random, twin) = (new Random(seed), new Random(seed));

        // Ten rounds of 90 frames: changes come in the first 30, and the other 60 are quiet.
        for (var frame = 0; frame < 900; frame++)
        {
            // Long quiet spells, so that tiles fall idle between the changes that wake them.
            if (frame % 90 < 30)
            {
                Disturb(field, random);
                Disturb(reference, twin);
            }

            field.Run(TestWorld.FrameTime);
            reference.Run(TestWorld.FrameTime);
            // Compared in each frame and not only at the end, so that the test stops at the frame
            // where the two first part.
            Assert.Equal(Describe(reference), Describe(field));
        }
    }

    private static void Disturb(TestField field, Random random)
    {
        // Both values are drawn whatever the case turns out to be, although some cases use only
        // one of them.
        var (tile, index) = (field[random.Next(field.Controller.TileCount)], random.Next(field.Controller.TileCount));
        // Numbers 10 and 11 have no case, so about one call in six changes nothing.
        switch (random.Next(12))
        {
            case 0:
                // Lasts 1 to 39 frames, so a timer started late in the busy spell runs out during
                // the quiet one, when the tile has to wake by itself.
                field.Controller.Enhancer.AddReadyGrowStateBuff(index, time: random.Next(1, 40) * TestWorld.FrameTime);
                break;
            case 1:
                // The upper bound of Next is exclusive, hence the + 1 to include Level3.
                var level = (Tile.HoleLevel)random.Next((int)Tile.HoleLevel.Level1, (int)Tile.HoleLevel.Level3 + 1);
                field.Controller.Enhancer.AddReadySpawnStateBuff(index, random.Next(1, 40) * TestWorld.FrameTime, level, 1, 1);
                break;
            case 2:
                // Protections that run out with time, or after so many reads, which only a stepping tile makes.
                var kind = random.Next(2) == 0 ? BuffType.InverseProtection : BuffType.HightProtection;
                IActorStatusBuffLifeCondition life = random.Next(2) == 0
                    ? new ActorStatusBuffTimeLifeCondition(random.Next(1, 40) * TestWorld.FrameTime)
                    : new ActorStatusBuffCountLifeCondition(random.Next(1, 20));
                tile.StatusController.AddStatusBuff(ActorStatusBuff.CreateStatusBuff(kind, life));
                break;
            case 3:
                // The second draw decides whether the mark is set or cleared, so both directions
                // occur on tiles with and without it.
                tile.EnableStateFlag(Marks[random.Next(Marks.Length)], random.Next(2) == 0);
                break;
            case 4:
                // The range starts at -1 and ends at 3, as the upper bound is exclusive.
                tile.SetAttackLevel((AttackLevelType)random.Next(-1, 4), (ActorStatus.Level)random.Next(3));
                break;
            case 5:
                tile.SetForecastAttackLevel((AttackLevelType)random.Next(-1, 4), (ActorStatus.Level)random.Next(3));
                break;
            case 6:
                tile.RemoveBuffs(random.Next(2) == 0 ? BuffType.ReadyGrow : BuffType.InverseProtection);
                break;
            case 7:
                tile.ClearBuffs();
                break;
            case 8:
                // The big object's growth takes colours off the tiles after its core, in the middle of the field's step.
                if (field.BigObjectManager.ObjectList.Count == 0)
                {
                    field.BigObjectManager.Create(BigObjectType.BigHole, 0, 2, 2);
                }

                field.Controller.Enhancer.AddReadyGrowStateBuff(0, time: random.Next(1, 40) * TestWorld.FrameTime);
                break;
            case 9:
                tile.TryHoleLevelDown();
                break;
        }
    }

    /// <summary>
    /// Puts the tiles' flags, levels and buffs together with the field's own totals and the events
    /// sent so far. As the list of events only grows, one that is missing, extra or out of order
    /// keeps the texts apart from then on.
    /// </summary>
    private static string Describe(TestField field)
    {
        var text = new StringBuilder();
        for (var i = 0; i < field.Controller.TileCount; i++)
        {
            var tile = field[i];
            text.Append($"{tile.State} {tile.AttackLevel} {tile.ActorAttackLevel} {tile.ForecastAttackLevel} ")
                .Append($"{tile.ForecastActorAttackLevel} {tile.IsModify} ")
                .AppendLine($"{tile.HasBuff(BuffType.ReadyGrow)} {tile.StatusController.HasBuffs}");
        }

        var data = field.Controller.FieldData;
        return text.Append($"{data.HasUserTile} {data.DistrubCount} {data.DistrubPoint} {string.Join(',', field.TileEvents)}").ToString();
    }
}
