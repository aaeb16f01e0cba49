/*
 * Plays one stage through drags and taps to picture what the player can hold. Item stocks are set
 * on entering, then slots are used one after another in the same game, so each picture shows the
 * field as the earlier puts left it. A drag keeps the piece in hand until Release, which is why
 * the pictures come between the two.
 */
using Pommo.Common;
using Pommo.GameData;
using Pommo.Playtest.Playing;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Playtest.Tours;

/// <summary>What the player handles in a play: slots, pieces, the ring and the items.</summary>
internal static class ControlsTour
{
    public static void Walk(Tour tour)
    {
        using var game = GameRun.FromTitle();
        var stage = StagePlay.Enter(game, "0000010000", static saved =>
        {
            saved.SetItemStock(ItemStocks.ItemType.SpAttack1x1Ticket, 0, isNew: false);
            saved.SetItemStock(ItemStocks.ItemType.SpAttack2x2Ticket, 5, isNew: false);
            saved.SetItemStock(ItemStocks.ItemType.SpAttackLevelUpTicket, 3, isNew: false);
            saved.SetItemStock(ItemStocks.ItemType.CoolTimiZeroTicket, 2, isNew: false);
        });
        var middle = new Point2D(2, 3);
        tour.Shoot(game, "controls-resting");

        stage.Drag(stage.Holder(HolderID.TetriminoHolder1), middle);
        tour.Shoot(game, "controls-held");
        game.Release();
        stage.Land(middle);
        tour.Shoot(game, "controls-cooling", 0.15f);

        // Lets the cooling just pictured run on before the next slots are used.
        game.Run(1.5f);
        stage.Tap(stage.Holder(HolderID.ItemTetriminoHolder3));
        stage.Tap(stage.Holder(HolderID.ItemTetriminoHolder4));
        // The target is (3, 3), right beside the (2, 3) where the first piece went down.
        stage.Drag(stage.Holder(HolderID.TetriminoHolder2), middle + new Point2D(1, 0));
        tour.Shoot(game, "controls-blocked");
        game.Release();

        stage.Drag(stage.Holder(HolderID.SpTetriminoHolder), new Point2D(4, 3));
        tour.Shoot(game, "controls-special");
        game.Release();

        game.Run(1.5f);
        stage.Drag(stage.Holder(HolderID.ItemTetriminoHolder2), new Point2D(1, 1));
        tour.Shoot(game, "controls-item");
    }
}
