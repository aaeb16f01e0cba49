using System.Collections;
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Common.Timers;
using Pommo.Engine.Animation;
using Pommo.Field;
using Pommo.MasterData;
using Pommo.Processor;
using Pommo.Processor.GameProcessor;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Tutorial;

/// <summary>
/// A tutorial inside a play: a book, and then a script that takes turns with its guide. The script sets the guide's triggers and waits
/// for its booleans. It costs the player no time: the clock stands while the guide talks, and is held while the player acts.
/// </summary>
internal abstract class InPlayTutorial : TutorialBase
{
    internal required Animator _sequencer;
    internal required TutorialBook _tutorialBook;

    private const float SETTLE_TIME = 0.2f;

    private float? _holdPoint;

    public List<TetriminoTurnData> TetrimonoTurnDataList { get; private set; } = [];

    protected GameProcessorBase Play => (GameProcessorBase)ProcessBase;

    protected GameFieldDataController GameFieldController => Play.BaseGameData.FieldDataController;

    protected ActorStatus Status => Play.Player.Status;

    protected HolderControllerManager Holders => Play.GetActorInfo(PlayerType.I)?.HolderControllerManager
        ?? throw new InvalidOperationException($"Tutorial {TutorialID} needs the player's holders.");

    protected TetriminoHolderController? TargetTetriminoHolderController =>
        Holders.GetHolderControllerFromID(HolderID.TetriminoHolder1) as TetriminoHolderController;

    /// <summary>The play is of the kind that the script is written for. In any other, the tutorial is over at once.</summary>
    protected abstract bool CanTeach { get; }

    private GameTimer GameTimer => Play.BaseGameData.GameTimer;

    public sealed override IEnumerator TutorialAwake(
        ProcessorBase processor, TutorialObjectConnectorManager connectors, TutorialDataItem row)
    {
        yield return _tutorialBook.TutorialAwake(processor, connectors, row);
        yield return base.TutorialAwake(processor, connectors, row);
        if (CanTeach)
        {
            // Already now, since the clock runs for a few frames before the book and after it.
            EnableHolderController(Holders, false);
            TetrimonoTurnDataList = CreateTetriminoTurnDataList(GameFieldController, row.Params);
            Prepare();
        }
    }

    public sealed override IEnumerator TutorialStart()
    {
        if (!CanTeach)
        {
            yield break;
        }

        EnablePauseUIControl(false);
        yield return _tutorialBook.TutorialStart();
        StopClock();
        _sequencer.SceneObject.SetActive(true);
        yield return base.TutorialStart();

        yield return Teach();

        IsOverrideCheckPiecesOnFixPutIndexs = false;
        EnableHolderController(Holders, true);
        EnablePauseUIControl(true);
        GameTimer.Play();
        yield return null;
    }

    /// <summary>Arranges the play before it is shown.</summary>
    protected abstract void Prepare();

    /// <summary>Starts with the clock stopped and every holder switched off.</summary>
    protected abstract IEnumerator Teach();

    protected void StopClock() => GameTimer.Stop(GameTimer.TimerStopType.Tutorial);

    protected Wait WaitForGuide(string step) => Wait.Until(() => _sequencer.GetBool(step));

    /// <summary>Lets the play run until a condition holds, and holds its clock at the time where the first such wait found it.</summary>
    protected IEnumerator HoldTimeUntil(Func<bool> isDone)
    {
        GameTimer.Play();
        var holdPoint = _holdPoint ??= GameTimer.NowTime;
        while (!isDone())
        {
            yield return null;
            GameTimer.AddTime(holdPoint - GameTimer.NowTime);
        }
    }

    /// <summary>As <see cref="HoldTimeUntil"/>, and then gives the player's move a moment to be seen before the clock stops.</summary>
    protected IEnumerator WaitForMove(Func<bool> isMade)
    {
        yield return HoldTimeUntil(isMade);
        yield return Wait.Seconds(SETTLE_TIME);
        StopClock();
    }

    protected bool IsTargetTile(Point2D tile, int turn) =>
        GameFieldController.Convert2Dto1DTileIndex(tile) == TetrimonoTurnDataList[turn].FixOnFieldIndex;
}
