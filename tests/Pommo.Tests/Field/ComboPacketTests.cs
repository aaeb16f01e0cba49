/*
 * Checks how a combo packet works out what an erase strikes: plain tiles, small holes, enemies and
 * big objects. Tests draw a field as text, one word per row, then call Tally, which first fills
 * the packet's tile list with the player's tiles and then runs Update with fresh buffers. The
 * damage buffer comes back beside the packet, so a test can compare hits per tile with the counts.
 * Kills are a second step: UpdateKillEnemyList is called after the test has marked an Enemy double
 * as dead.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Enemies;
using Pommo.Actor.Status;
using Pommo.MasterData;
using Pommo.Packet.Combo;
using static Pommo.Actor.BigObjects.BigObject;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Tests.Field;

public sealed class ComboPacketTests
{
    /// <summary>
    /// Twelve player tiles, indices running row by row from 0 to 24. The letters a, b and c are
    /// player tiles lying over holes of level 1, 2 and 3, while the bare 3 and 2 at indices 4 and 9
    /// only touch the erase.
    /// </summary>
    private const string Corner = "PabP3 PcPP2 PP... PP... .....";

    /// <summary>
    /// A normal attack counts each covered hole at its own level, and the bare 3 beside the erase
    /// makes the second block; the bare 2 adds no gas. A special attack strips covered holes
    /// completely, so c counts as block, gas and hole, b as gas and hole, and a as hole: 3, 2 and
    /// 1, plus the block beside, gives 3, 2, 2.
    /// </summary>
    [Theory]
    [InlineData(AttackLevelType.Normal, "11111 11111 1121. 111.. 11...", 1, 1, 2)]
    [InlineData(AttackLevelType.Special, "****1 ****1 **21. **1.. 11...", 3, 2, 2)]
    internal void The_tally_counts_what_lies_under_and_beside_the_erase(AttackLevelType level, string hits, int holes, int gas, int blocks)
    {
        using var field = new TestField(Corner);
        Array.ForEach(field.Controller.Tiles, tile => tile.SetAttackLevel(level, ActorStatus.Level.Level0));

        var (packet, damage) = Tally(field);

        Assert.Equal(hits, field.Draw(i => damage[i] switch { 0 => '.', ComboPacket.SPECIAL_DAMAGE => '*', var n => (char)('0' + n) }));
        // Three of the twelve erased tiles cover a hole, which leaves nine normal ones.
        Assert.Equal((12, 9), (packet.TileNumber, packet.NormalTileCount));
        Assert.Equal((holes, gas, blocks), (packet.AttackHoleTileCount, packet.AttackGasTileCount, packet.AttackBlockTileCount));
        // Index 12 touches erased tiles above and to its left, so it takes damage 2 yet is listed
        // once.
        Assert.Equal([4, 9, 12, 13, 17, 20, 21], packet.ImpactTileIndexList);
        Assert.Equal(Corner, field.Picture);
    }

    [Fact]
    public void The_opponents_combo_hits_nothing()
    {
        using var field = new TestField(Corner);

        // Tally still collects the tiles with the Player flag, so the nine normal tiles are
        // counted although this packet belongs to the other side and deals no damage.
        var (packet, damage) = Tally(field, side: PlayerType.Other);

        Assert.Equal((9, 0, 0), (packet.NormalTileCount, packet.AttackBlockTileCount, damage.Sum()));
    }

    [Fact]
    public void Enemies_are_listed_once_in_the_order_of_the_hits_and_the_dead_are_read_back()
    {
        using var field = new TestField(Corner);
        // Tile 14 touches the erase only at a corner of tile 8, so the enemy there is not hit. The
        // one on tile 2 is left out because it cannot receive damage.
        Enemy beside = new(EnemyType.Halon, 12), under = new(EnemyType.Devez, 0, 1), diagonal = new(EnemyType.Halon, 14);
        var enemies = new EnemyManager();
        Array.ForEach([beside, under, diagonal, new Enemy(EnemyType.Halon, 2) { CanReceiveDamage = false }], enemies.AddEnemy);

        var (packet, _) = Tally(field, enemies);
        under.IsDeath = true;
        packet.UpdateKillEnemyList();

        Assert.Equal([under, beside], packet.AttackToEnemyList.Select(info => info.EnemyActorController));
        Assert.Equal((0, 1, 3), (packet.KillHalonCount, packet.KillDevezCount, packet.KillDevezCountWithBonus));
        Assert.Equal((0, 500), (Assert.Single(packet.KillEnemyTileList), Assert.Single(packet.KillEnemyList).Score));

        // The second reading adds only the newly dead enemy; the Devez counts stay as they were.
        beside.IsDeath = true;
        packet.UpdateKillEnemyList();

        Assert.Equal((1, 1, 3), (packet.KillHalonCount, packet.KillDevezCount, packet.KillDevezCountWithBonus));
        Assert.Equal([0, 12], packet.KillEnemyTileList);
        Assert.Equal([under, beside], packet.KillEnemyList.Select(info => info.EnemyActorController));
    }

    /// <summary>
    /// Three covered tiles out of four do not hit a gas. A block is also hit by a closed ring on
    /// its four sides, corners not needed, but one gap spoils it, and so does the field's border,
    /// which does not stand in for erased tiles in the last case.
    /// </summary>
    [Theory]
    [InlineData(".... .PP. .PP. ....", 5, BigObjectType.BigGas, true)]
    [InlineData("PP.. PPP. .P.. ....", 5, BigObjectType.BigGas, false)]
    [InlineData(".PP. P..P P..P .PP.", 5, BigObjectType.BigGas, false)]
    [InlineData(".PP. P..P P..P .PP.", 5, BigObjectType.BigBlock, true)]
    [InlineData(".PP. P..P P... .PP.", 5, BigObjectType.BigBlock, false)]
    [InlineData("PPPP PP.. PP.. PPPP", 6, BigObjectType.BigBlock, false)]
    internal void A_big_object_is_hit_when_covered_and_a_block_also_when_enclosed(string picture, int core, BigObjectType type, bool isHit)
    {
        using var field = new TestField(picture);
        field.BigObjectManager.Create(type, core, 2, 2);

        var (packet, _) = Tally(field);
        var area = isHit ? 4 : 0;

        Assert.Equal(isHit ? [type] : [], packet.DeleteBigObjectList.Select(info => info.Type));
        Assert.Equal(
            (0, type == BigObjectType.BigGas ? area : 0, type == BigObjectType.BigBlock ? area : 0),
            (packet.AttackBigHoleTileCount, packet.AttackBigGasTileCount, packet.AttackBigBlockTileCount));
    }

    [Fact]
    public void A_packet_tallied_again_counts_each_big_object_once()
    {
        using var field = new TestField(".... .PP. .PP. ....");
        field.BigObjectManager.Create(BigObjectType.BigHole, 5, 2, 2);
        var (packet, _) = Tally(field);

        // The packet keeps its tile list, so this second Update meets the same object again; the
        // area must stay 4 and not grow to 8.
        packet.Update(field.NewBuffer(), field.NewBuffer(), field.NewBuffer(), null, field.Controller, null, field.BigObjectManager);

        Assert.Single(packet.DeleteBigObjectList);
        Assert.Equal(4, packet.AttackBigHoleTileCount);
    }

    private static (ComboPacket Packet, int[] Damage) Tally(TestField field, EnemyManager? enemies = null, PlayerType side = PlayerType.I)
    {
        var packet = new ComboPacket(field.GetUser(side));
        var damage = field.NewBuffer();
        // The tile list has to be filled before Update, which tallies from it.
        field.Controller.FindAllTileFromState(packet.UserTileIndex, TileStateFlag.Player, ignore: false, fullCheck: true);
        packet.Update(field.NewBuffer(), damage, field.NewBuffer(), null, field.Controller, enemies, field.BigObjectManager);
        return (packet, damage);
    }

    /// <summary>An enemy that stands on the given tiles, the first being its position.</summary>
    internal sealed class Enemy(EnemyType type, params int[] tiles) : IEnemyActorController
    {
        public EnemyType EnemyType => type;
        public EnemyDataParam EnemyDataParam { get; } = new() { Score = 500, Experience = 3 };
        public int CurrentTilePosition => tiles[0];
        public bool IsDeath { get; set; }
        public bool CanReceiveDamage { get; init; } = true;
        /// <summary>
        /// Throws, so a test fails if the code it runs asks for the actor behind the double.
        /// </summary>
        public EnemyActor Target => throw new NotSupportedException();
        public ActorStatus Status { get; } = new();
        public bool CanOnTetrimono => false;
        public bool IsDeathCounted { get; set; }
        public bool CanDestroy => false;
        public bool IsFinishFirstDeah => false;

        public void DeltaTimeUpdate(float deltaTime) { }
        public void Destory() { }
        public void Hide() { }
        /// <summary>
        /// Damage is refused and changes nothing here, so an enemy dies only when a test sets
        /// IsDeath.
        /// </summary>
        public bool TrySetDamage(int[] damage) => false;
        public bool TrySetDamage(int damage) => false;
        public bool TrySetRecovery(int recovery) => false;
        public bool CheckDeath(int damage) => false;

        public bool IsContainIndex(int index) => tiles.Contains(index);
    }
}
