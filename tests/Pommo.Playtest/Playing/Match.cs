using Pommo.Actor;
using Pommo.Actor.Items;
using Pommo.Actor.Status;
using Pommo.Common;
using Pommo.Duel;
using Pommo.MasterData;
using Pommo.Processor.GameProcessor;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Playtest.Playing;

/// <summary>A match that a test or a tour arranges, so that it need not wait for luck. The player still acts by touches.</summary>
internal sealed class Match : IDisposable
{
    /// <summary>8 by 8, with the rival in the top right corner and the player in the bottom left.</summary>
    public const string OpenField = "0100010000";

    public const string Windmill = "0100010001";

    /// <param name="prepare">Changes the stage's row.</param>
    public Match(string stageID = OpenField, int seed = 0, Action<StageDataParam>? prepare = null)
    {
        Game = GameRun.FromTitle(seed);
        Stage = StagePlay.Enter(Game, stageID, _ => prepare?.Invoke(Main.Instance.StageDataManager.GetParam(stageID)!));
        Computer = (AIPlayerController)Play.Enemy.OwnerController;
        Game.WaitUntil(Stage.Holder(HolderID.TetriminoHolder1).CanLock);
    }

    public GameRun Game { get; }
    public StagePlay Stage { get; }
    public AIPlayerController Computer { get; }
    public MultiPlayProcessor Play => (MultiPlayProcessor)Stage.Play;
    public ActorStatus Own => Play.Player.Status;
    public ActorStatus Rival => Play.Enemy.Status;
    public MultiPlayAIParam Settings => ((AIPlayer)Play.Enemy).AIParam;

    public SituationItemHolderController SlotOf(PlayerType side) => Stage.SlotOf(side);

    /// <inheritdoc cref="StagePlay.SpinFor"/>
    public SituationItemHolderController SpinFor(PlayerType side, ItemType type) => Stage.SpinFor(side, type);

    /// <summary>Wins the player an item, and taps it unless it has acted by itself.</summary>
    public void UseItem(ItemType type)
    {
        if (SpinFor(PlayerType.I, type) is var slot && slot.CanLock())
        {
            Stage.Tap(slot);
        }
    }

    /// <summary>Charges both sides, and has one of them put its special piece.</summary>
    public DuelController OpenDuel(PlayerType challenger)
    {
        Own.SpAttackExp = Rival.SpAttackExp = 1;
        (Computer.StopControll, Computer.EnableHightPrioritySpecailAttack) = (challenger == PlayerType.I, challenger == PlayerType.Other);
        if (challenger == PlayerType.I)
        {
            PutSpecial();
        }

        Game.WaitUntil(() => Stage.Duel is not null, seconds: 15);
        return Stage.Duel!;
    }

    /// <summary>Drops the player's special piece on the middle of the field.</summary>
    public void PutSpecial()
    {
        var holder = Stage.Holder(HolderID.SpTetriminoHolder);
        Game.Step(2);
        Game.WaitUntil(holder.CanLock);
        Stage.Drag(holder, new Point2D(3, 5));
        Game.Release();
    }

    /// <summary>Ends the match at once, with those scores.</summary>
    public void WinOnPoints(int own, int rival)
    {
        (Computer.StopControll, Own.Score, Rival.Score) = (true, own, rival);
        RunOutOfTime();
    }

    /// <summary>Puts a side so far ahead, so late in the match, that the referee grants it the knockout.</summary>
    public void GrantKnockout(ActorStatus side)
    {
        var rules = Play.MultiPlayReferee.JudgmentParam;
        Stage.Data.GameTimer.AddTime(rules.Time);
        (side.Score, side.TotalComboCount) = (60_000, rules.TotalLinPCount);
        Game.WaitUntil(() => side.EnableFinishSpecialAttack);
    }

    public void RunOutOfTime()
    {
        Stage.Data.GameTimer.AddTime(Stage.Data.GameTimer.RemainingTime);
        Game.WaitUntil(() => Play.IsFinish);
    }

    public void Dispose() => Game.Dispose();
}
