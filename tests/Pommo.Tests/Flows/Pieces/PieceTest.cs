/*
 * Gives the piece tests a running stage and short ways to reach its slots and move their pieces.
 * The constructor enters the stage on a game started from the title, and disposing ends that game.
 * The test framework builds a new instance for each test case, so stock, status and board are not
 * carried from one case to the next. Helpers look slots up through the stage when called, so they
 * show its current state.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.GameData;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Tests.Flows.Pieces;

/// <summary>The first stage, just started, with some of every item in stock.</summary>
public abstract class PieceTest : IDisposable
{
    private protected const int Stock = 20;
    private protected const int LevelUpLimit = 3;

    private protected static readonly Point2D Middle = new(4, 4);

    protected PieceTest() => Stage = StagePlay.Enter(Game, "0000010000", saved =>
    {
        // The limit is keyed by item ID, not by the stock type, hence the conversion.
        var limited = ItemTypeConverter.Instance.ToItemID(ItemStocks.ItemType.SpAttackLevelUp);
        Main.Instance.GameSettingData.InGameItemLimits = [new() { ID = limited, Count = LevelUpLimit }];
        // Walks the enum from the first ticket to the last inclusive, so a type placed between
        // them is stocked too.
        for (var type = ItemStocks.ItemType.SpAttack1x1Ticket; type <= ItemStocks.ItemType.CoolTimiZeroTicket; type++)
        {
            saved.SetItemStock(type, Stock, isNew: false);
        }
    });

    /// <summary>
    /// Set by an initializer, which runs before the constructor body that passes it to the stage.
    /// </summary>
    private protected GameRun Game { get; } = GameRun.FromTitle();

    private protected StagePlay Stage { get; }

    private protected ActorStatus Status => Stage.Play.Player.Status;

    private protected TetriminoHolderController First => Slot(HolderID.TetriminoHolder1);

    private protected TetriminoHolderController Special => Slot(HolderID.SpTetriminoHolder);

    private protected Point2D[] OwnTiles => [.. Stage.Data.Field.Tiles.Where(tile => tile.HasPlayer()).Select(tile => tile.Index)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected TetriminoHolderController Slot(HolderID id) => (TetriminoHolderController)Stage.Holder(id);

    /// <summary>Drags a slot's piece over a tile and lifts the finger.</summary>
    private protected void Drop(HolderController slot, Point2D tile)
    {
        Stage.Drag(slot, tile);
        Game.Release();
        // Lets the game handle the lifted finger before the caller looks at the result.
        Game.Step(2);
    }

    /// <summary>Puts a piece that looks different after every turn into the first slot.</summary>
    private protected TetriminoBase DealT()
    {
        First.EnqueueCreateTetriminoType(PieceData.TetriminoType.T);
        // The queued shape is only used when a piece is made, so the resting piece is replaced at
        // once.
        First.ForceRecreteTetrimino();
        return First.Tetrimino!;
    }
}
