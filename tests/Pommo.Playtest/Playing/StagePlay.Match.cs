using Pommo.Actor.Items;
using Pommo.Duel;
using Pommo.Processor.GameProcessor;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Duel.DuelController;

namespace Pommo.Playtest.Playing;

// What a match asks of a player besides putting pieces.
internal sealed partial class StagePlay
{
    /// <summary>The frames between the press and the release that stops the gauge.</summary>
    private const int TapFrames = 2;

    private const float LongestDuel = 30;

    /// <summary>The duel that holds the match up, if one does.</summary>
    public DuelController? Duel => (Play as MultiPlayProcessor)?.DuelController is { IsStart: true } duel ? duel : null;

    /// <summary>Sees the running duel through.</summary>
    /// <param name="aim">The power to stop the gauge at. Null touches nothing.</param>
    public void PlayDuel(int? aim)
    {
        if (aim is { } power && Duel is { } duel)
        {
            AcceptDuel(duel);
            StopGauge(duel, power);
        }

        Game.WaitUntil(() => Duel is null, LongestDuel);
    }

    public SituationItemHolderController SlotOf(PlayerType side) =>
        (SituationItemHolderController)Play.GetUser(side)!.FindHolderConterller(HolderID.SituationItemHolder)!;

    /// <summary>Fills a side's gauge, with odds that leave one outcome, and waits until the reel has stopped.</summary>
    public SituationItemHolderController SpinFor(PlayerType side, ItemType type)
    {
        var slot = SlotOf(side);
        var row = Data.SituationItemDataManager.GetStatus(type.ToString())!;
        foreach (var candidates in slot._itemFactory.SituationItemParamDictionary.Values)
        {
            candidates.Clear();
            candidates.Add(new(row, type, 1));
        }

        slot.OwnerPlayer!.Status.SituationItemRouletteExp = 1;
        Game.WaitUntil(() => slot.CheatItemParam is not null);
        Game.WaitUntil(() => slot.CheatItemParam is null);
        return slot;
    }

    /// <summary>Taps the button if the challenge is the rival's, and waits until the duel is on or off.</summary>
    public void AcceptDuel(DuelController duel)
    {
        Game.WaitUntil(() => duel.State != DuelState.Start);
        if (duel is { State: DuelState.WatingChallenger, DefenderActorUserType: PlayerType.I })
        {
            Game.Run(GlanceTime);
            Game.TapAt(Game.CentreOf("Duel/Accept"));
        }

        Game.WaitUntil(() => duel.State >= DuelState.Duel);
    }

    public void StopGauge(DuelController duel, int power)
    {
        if (duel is { State: DuelState.Duel, DuelUIController.DuelPowerGaugeUI: var gauge })
        {
            var moment = (gauge.GaugeMoveTime * power / MAX_POWER) - (TapFrames * Game.FrameLength);
            Game.WaitUntil(() => gauge.CurrentTime >= moment);
            Game.TapAt(Game.CentreOf("Duel/Stop"));
        }
    }

    /// <summary>Drags the ring of a piece that is in hand to a tile, and lands the piece.</summary>
    public void PutHeld(Common.Point2D tile)
    {
        Game.Drag(PointOf(Game.Component<TouchGamePadUI>()), PointOf(tile), DragTime);
        Land(tile);
    }

    /// <summary>Deals with a duel, a piece that won't leave the hand, or an item. False if there is none of these.</summary>
    private bool AttendToMatch(IPlayer player)
    {
        if (Duel is not null)
        {
            PlayDuel(player.ChooseDuelPower());
            Game.Run(GlanceTime);
            return true;
        }

        if (Play is not MultiPlayProcessor { IsRunning: true })
        {
            return false;
        }

        if (Held is { } piece && Play.Player.TetriminoHolderController is { } holder
            && player.Choose(Board, [new Piece(holder, piece, Data.GetStageSize(), turnsLeft: true, canTurn: false)]) is { } move)
        {
            PutHeld(move.Tile);
            Game.Run(GlanceTime);
            return true;
        }

        if (player.UsesItems && Holder(HolderID.SituationItemHolder) is var slot && slot.CanLock())
        {
            Tap(slot);
            return true;
        }

        return false;
    }
}
