/*
 * Checks what the piece slots hold as pieces are dealt, dragged, cancelled, put and overridden.
 * Most tests change the status or a slot of the started stage, step the game so that the slots
 * react, and then read the slot again. Put pieces go back to their factory for reuse, so several
 * tests compare object identity as well as looks. For those, AssertAlike sets a reused piece
 * beside a newly built one, using the text that Describe makes of their state and scene tree.
 */
using Pommo.Actor;
using Pommo.Actor.Items;
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Engine.Rendering;
using static Pommo.Actor.Status.ActorStatus;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.PieceData;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Tests.Flows.Pieces;

public sealed class SlotTests : PieceTest
{
    [Fact]
    public void Each_run_of_seven_deals_holds_every_shape()
    {
        // The pieces already on offer are the start of the first run. Leaving them out would shift
        // the groups of seven, and a group could then straddle two runs and repeat a shape.
        var deals = Stage.Pieces().Select(piece => piece.Holder.Tetrimino!.TetriminoType).ToList();
        while (deals.Count < 70)
        {
            deals.Add(First.DefaultTetriminoFactory!.GetRandomTetriminoType());
        }

        Assert.All(deals.Chunk(7), run => Assert.Equal(7, run.Distinct().Count()));
        // Seventy deals make ten runs. More than five different orders shows that the runs are
        // shuffled and not one fixed order repeated.
        Assert.True(deals.Chunk(7).DistinctBy(run => string.Concat(run)).Count() > 5);
    }

    [Fact]
    public void A_put_piece_is_dealt_again_as_though_it_were_new()
    {
        var put = DealT();
        // Turns the piece so that it goes back to the factory with a changed rotation, which reuse
        // has to clear.
        First.RotateTetrimino(rotateLeft: true);
        Status.EnableRotateTetrimino = false;
        // Turning while rotation is disabled leaves a child without a piece image on the piece, as
        // the next check confirms. It is one more leftover that must be gone when the piece is
        // dealt again.
        First.RotateTetrimino(rotateLeft: true);
        Assert.Contains(put.SceneObject.Children, child => child.Get<TetriminoPieceImage>() is null);
        Status.EnableRotateTetrimino = true;
        Drop(First, Middle);
        Game.TapAt(Stage.PointOf(new Common.Point2D(0, 0)));
        Game.Step();
        Assert.Equal(1, Status.PutCount);
        Assert.False(put.SceneObject.IsActive);

        var factory = First.DefaultTetriminoFactory!;
        var again = factory.CreateTetriminoFromType(TetriminoType.T)!;
        // The first call has taken the returned piece, so this second one has to build another,
        // which serves as the pattern for a new piece.
        var fresh = factory.CreateTetriminoFromType(TetriminoType.T)!;
        Assert.Same(put, again);
        Assert.NotSame(put, fresh);
        // The reused piece must move to the end of its parent's children, just before the new one.
        // Keeping its old place would change the order among its siblings.
        Assert.Equal(again.SceneObject.SiblingIndex + 1, fresh.SceneObject.SiblingIndex);
        Assert.Equal(fresh.SceneObject.Parent!.Children[^1], fresh.SceneObject);
        AssertAlike(fresh, again);
    }

    [Fact]
    public void A_put_special_piece_is_dealt_again_as_though_it_were_new()
    {
        // A charge of at least 1 is what makes the slot offer a piece; the steps let it notice.
        Status.SpAttackExp = 1.5f;
        Game.Step(2);
        var put = Special.Tetrimino!;
        Drop(Special, Middle);
        Assert.Null(Special.Tetrimino);
        Assert.False(put.SceneObject.IsActive);

        var slot = Assert.IsType<SpecialTetriminoHolderController>(Special);
        // Order matters: the first call gets the returned piece and the second builds a new one.
        var (again, fresh) = (slot.CreateTetrimino(1)!, slot.CreateTetrimino(1)!);
        Assert.Same(put, again);
        Assert.NotSame(put, fresh);
        AssertAlike(fresh, again);
    }

    [Fact]
    public void A_slot_deals_the_piece_that_it_has_just_used_again_rather_than_building_one()
    {
        var put = DealT();
        // Queued while the first T still rests in the slot, so the refill after the put asks for
        // the same shape and can take that very piece.
        First.EnqueueCreateTetriminoType(TetriminoType.T);
        Drop(First, Middle);
        Game.TapAt(Stage.PointOf(new Common.Point2D(0, 0)));
        Game.Step();

        Assert.Equal(1, Status.PutCount);
        Assert.Same(put, First.Tetrimino);
        // A put piece is switched off when it is returned, so reuse has to switch it on and set it
        // back to standby.
        Assert.True(put.SceneObject.IsActive);
        Assert.Equal(TetriminoState.Standby, put.State);
    }

    [Fact]
    public void The_special_slot_follows_the_charge_and_gives_up_a_withdrawn_knockout()
    {
        // Raised so that the charges up to 3 used below stay well under the maximum.
        Status.MaxSpAttackExp = 6;
        (float Exp, bool MayFinish, TetriminoType? Type, AttackLevelType? Attack)[] steps =
        [
            (0.9f, false, null, null),
            (1.7f, false, TetriminoType.Square3x3, AttackLevelType.Special),
            (2, false, TetriminoType.Square4x4, AttackLevelType.Special),
            (0.5f, false, null, null),
            (0.5f, true, TetriminoType.Square5x5, AttackLevelType.Knockout),
            (3, false, TetriminoType.Square5x5, AttackLevelType.Special),
            (3, true, TetriminoType.Square5x5, AttackLevelType.Knockout),
        ];

        foreach (var (exp, mayFinish, type, attack) in steps)
        {
            (Status.SpAttackExp, Status.EnableFinishSpecialAttack) = (exp, mayFinish);
            Game.Step(2);
            Assert.Equal((type, attack), (Special.Tetrimino?.TetriminoType, Special.Tetrimino?.AttackLevel));
        }
    }

    [Fact]
    public void The_special_piece_comes_back_after_a_cancel_and_spends_the_charge_when_put()
    {
        Status.SpAttackExp = 1.5f;
        Game.Step(2);

        // Lets the piece go at a screen point where it is not put, which counts as a cancel.
        Game.Drag(Playtest.Playing.StagePlay.PointOf(Special), new Vector2(378, 1200));
        Game.Step(3);
        Assert.True(Special.CanLock());

        Drop(Special, Middle);
        Assert.Equal(1, Status.UsePommoCount.Count[1]);
        // Below 1 the charge no longer pays for a piece, which is why the slot is empty on the
        // next line.
        Assert.True(Status.SpAttackExp < 1);
        Assert.Null(Special.Tetrimino);
    }

    [Fact]
    public void An_override_set_while_the_piece_is_out_makes_the_next_piece_once()
    {
        Stage.Drag(First, Middle);
        // Set while the piece is being dragged, so it must leave that piece alone and wait for the
        // refill.
        First.TempolaryOverrideTetriminoData = new OverrideTetriminoData
        {
            FabType = TetriminoFactoryManager.FabType.FormChange,
            TetriminoType = TetriminoType.L,
            IsForceDelete = false,
        };
        Game.Release();
        Stage.Land(Middle);
        Game.WaitUntil(First.CanLock);
        Assert.Equal(TetriminoType.L, First.Tetrimino!.TetriminoType);

        // Middle is now taken, so the tile comes from the moves the board allows for the new
        // piece.
        var beside = Stage.Board.MovesOf(Stage.PieceIn(First)).First().Tile;
        Stage.Drag(First, beside);
        // While it is held, the form-changing piece shows a single image, though its shape is L.
        // The override has been used up by then, so later deals are ordinary again.
        Assert.Single(Stage.Held!.PieceImageList);
        Assert.Null(First.TempolaryOverrideTetriminoData);
    }

    [Fact]
    public void An_override_buff_replaces_the_resting_piece_once_and_ends_with_its_use()
    {
        var data = new OverrideTetriminoData
        {
            FabType = TetriminoFactoryManager.FabType.Item,
            ItemType = ItemType.InstantPAttack,
            CreateTimming = OverrideTetriminoData.CreateTimmingType.Up,
            AttackLevelType = AttackLevelType.Special,
        };
        // The buff lives for one created piece, so the deal after the drop has to fall back to the
        // ordinary kind.
        var life = new ActorStatusBuffCreateTetriminoControlLifeCondition(1);
        First.StatusController.AddStatusBuff(
            ActorStatusBuff.CreateStatusBuff(BuffType.OverrideTetrimino, life, new() { OverrideTetriminoData = data }));

        Game.Step(5);
        Assert.IsType<ItemTetrimino>(First.Tetrimino);

        Drop(First, Middle);
        Assert.IsType<StaticImageTetrimino>(First.Tetrimino);
    }

    [Fact]
    public void A_duel_borrows_the_actor_and_leaves_nothing_behind()
    {
        // The usual controller is read first, because constructing the duel controller replaces it
        // on the actor.
        var (actor, usual) = (Stage.Play.Player, Stage.Play.Player.OwnerController);

        var duel = new DuelPlayerController(actor);
        (Status.DuelPower, Status.IsDuelAcceptsWait) = (40, true);
        Assert.Same(duel, actor.OwnerController);
        duel.DetachActorPlayer();

        Assert.Same(usual, actor.OwnerController);
        Assert.Equal((0, false), (Status.DuelPower, Status.IsDuelAcceptsWait));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void A_form_changing_piece_changes_back_after_a_cancel_only_if_it_is_made_to(bool changesBack, int cells)
    {
        First.SetTetrimino(new OverrideTetriminoData { FabType = TetriminoFactoryManager.FabType.FormChange });
        var piece = (FormChangeStaticImageTetrimino)First.Tetrimino!;
        // Set before the drag, so that it decides what the cancel does: without it the piece stays
        // at one cell, with it the piece returns to its four.
        piece._unLockReform = changesBack;

        Game.Drag(Playtest.Playing.StagePlay.PointOf(First), new Vector2(378, 1200));
        Game.Step(3);

        // The form changes within the same object; a newly dealt piece would also have the right
        // cell count.
        Assert.Same(piece, First.TetriminoHolder!.Tetrimino);
        Assert.Equal((cells, cells), (piece.Pieces.Length, piece.PieceImageList.Count));
    }

    [Fact]
    public void A_pair_of_item_slots_gives_both_their_item_and_refills_them()
    {
        var square = (ItemTetriminoHolderController)Stage.Holder(HolderID.ItemTetriminoHolder1);
        var stock = (ItemHolderController)Stage.Holder(HolderID.ItemTetriminoHolder3);
        var pair = new ItemHoldersController { _itemTetriminoHolderController = square, _itemHolderController = stock };
        var offer = new HolderControllerManager.ItemHolderControllerData(HolderID.None, ItemType.Square2x2, new(() => new("Unused")));

        // The two slots start out as holders 1 and 3 and take new IDs here: the third argument
        // goes to the stock slot and the fourth to the square slot.
        pair.Initialize(PlayerType.I, HolderID.None, HolderID.ItemTetriminoHolder2, HolderID.ItemTetriminoHolder4, offer);
        // The cast picks the overload that takes a piece, since another takes override data.
        // Emptying the slot gives the update something to refill.
        square.SetTetrimino((TetriminoBase?)null);
        pair.UpdateFromManager();

        Assert.Equal((HolderID.ItemTetriminoHolder2, ItemType.Square2x2), (stock.ID, stock.ItemType));
        Assert.Equal((HolderID.ItemTetriminoHolder4, TetriminoType.Square2x2), (square.ID, square.Tetrimino?.TetriminoType));
    }

    /// <summary>A piece dealt again and a new one of its line, over the frames after their deal.</summary>
    private void AssertAlike(TetriminoBase fresh, TetriminoBase again)
    {
        // Compares before stepping, so the frame of the deal is covered, as well as the two after
        // it, where leftover animation or late start-up would show.
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(Describe(fresh), Describe(again));
            Game.Step();
        }
    }

    private static List<string> Describe(TetriminoBase piece)
    {
        List<string> lines =
        [
            $"{piece.RotateCount} {piece.IsInverse} {piece.Size} {piece.State} {piece.UserType} {piece.ParentFactory} {piece.LineIndex}",
            $"{piece.AttackLevel} {piece.SpecialAttackLevel} {piece.IsSpecialAttack} {piece.IsForceErase} {piece.EnableCancel}",
            $"{piece.CurrentDirection} {string.Join(' ', piece.Pieces)} {piece.StatusBuffList.Count} {piece.PieceImageList.Count}",
        ];
        // The root gets an empty path, so its own name is not compared, while children are named
        // by their path below it.
        Walk(piece.SceneObject, "");
        return lines;

        void Walk(SceneObject node, string path)
        {
            var place = node.Transform;
            // Images and groups are described by state that matters to them; other components fall
            // back to type name and enabled flag. Object identity and sibling index are left out
            // because two pieces differ in them anyway.
            var parts = node.Components.Select(part => part switch
            {
                TetriminoPieceImage image => $"image {image.CurrentState} {image.IsStarted}",
                DrawGroup group => $"group {group.SortingOrder} {group.IsStarted}",
                _ => $"{part.GetType().Name} {part.Enabled} {part.IsStarted}",
            });
            lines.Add($"{path} {node.IsActive} {node.IsActiveInTree} {place.LocalPosition} {place.LocalRotation} {place.LocalScale} "
                + string.Join(", ", parts));
            foreach (var child in node.Children)
            {
                Walk(child, $"{path}/{child.Name}");
            }
        }
    }
}
