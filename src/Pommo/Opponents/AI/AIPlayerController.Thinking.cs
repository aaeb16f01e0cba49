using Pommo.Actor.Cell;
using Pommo.Actor.Items;
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Field;
using Pommo.GeneticAlgorism.Evalute;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Actor;

// Which holder to play from, and where its piece goes.
internal sealed partial class AIPlayerController
{
    private readonly PlacementSearch _search = new();
    private int _rotateCount;
    private HolderID _plannedHolderID = HolderID.None;

    /// <summary>Tells the latest think from one that it has overtaken.</summary>
    private int _thinkNumber;

    /// <summary>Plays the special piece whenever it has one and the choice is free.</summary>
    public bool EnableHightPrioritySpecailAttack { get; set; }

    /// <summary>The placement that it is carrying out.</summary>
    public EvaluateResult EvaluteResult { get; private set; } = EvaluateResult.Invalid;

    /// <summary>Null while there is no plan.</summary>
    public HolderController? ChoiseHolderController { get; private set; }

    /// <summary>The holder that the next think must use.</summary>
    public HolderID ForceSelectHolderID { get; private set; } = HolderID.None;

    public bool IsThinking { get; private set; }

    /// <summary>The piece has lost its place, and is planned again from where the drag stands.</summary>
    public bool IsReThinking { get; private set; }

    /// <summary>The planned piece is a special attack.</summary>
    public bool IsSpecialAttack { get; private set; }

    public bool IsUseSituationItem { get; private set; }

    /// <summary>The band of ranks between two percentages, of which 100 is the best placement.</summary>
    public static (int From, int To) GetChoiceRange(int validCount, int minRate, int maxRate) =>
        ((int)MathF.Round(validCount * 0.01f * minRate), (int)MathF.Round(validCount * 0.01f * maxRate));

    /// <summary>Makes the copies of the first think beforehand, so that they are not made in the middle of the play.</summary>
    public void PrepareThinking() => _search.Reserve(BaseGameData.Field, PlayerType);

    private async Task CalculationEvaluteTask()
    {
        var holderID = IsReThinking ? _plannedHolderID : ForceSelectHolderID != HolderID.None ? ForceSelectHolderID : ChooseHolder();
        if (GetHolderControllerFromHolderID(holderID) is SituationItemHolderController itemHolder)
        {
            IsUseSituationItem = true;
            ChoiseHolderController = itemHolder;
            return;
        }

        (_plannedHolderID, EvaluteResult, ChoiseHolderController) = (holderID, EvaluateResult.Invalid, null);
        (_movePathPoint, _rotateCount) = (0, 0);
        if ((RestingPiece(holderID) ?? (IsReThinking ? LockTetrimino : null)) is not { } piece)
        {
            AbandonThink();
            return;
        }

        IsThinking = true;
        IsSpecialAttack = piece.SpecialAttackLevel != ActorStatus.Level.Level0;
        var think = ++_thinkNumber;
        using var ranking = await _CalculationEvaluteTask(BaseGameData.Field, holderID, Status.EnableRotateTetrimino, piece);
        if (think == _thinkNumber)
        {
            Choose(ranking.Results);
            (ForceSelectHolderID, IsThinking) = (HolderID.None, false);
        }
    }

    private void AbandonThink()
    {
        _thinkNumber++;
        (ForceSelectHolderID, IsThinking, IsReThinking) = (HolderID.None, false, false);
    }

    private void RequestReThink()
    {
        _lerpStartScreenPosition = _lastTouchScreenPosition;
        IsReThinking = true;
        GoTo(State.Think);
    }

    private Task<PlacementSearch.Ranking> _CalculationEvaluteTask(
        BaseGameFieldData field, HolderID holderID, bool enableRotate, TetriminoBase piece)
    {
        var shape = piece is FormChangeStaticImageTetrimino changing ? changing.ReformPieceData : piece.PieceData;
        var request = new EvaluteStageData(TileStateConverter.UserTypeToState(PlayerType), piece.AttackLevel, shape, _target.EvaluteWeight)
        {
            ComboCount = Status.ComboCount,
        };
        return _search.Rank(field, request, holderID, enableRotate);
    }

    private void Choose(ReadOnlySpan<EvaluateResult> ranked)
    {
        if (ranked.Length == 0)
        {
            return;
        }

        var (from, to) = GetChoiceRange(ranked.Length, Param.MinEvaluteChoiceRate, Param.MaxEvaluteChoiceRate);
        EvaluteResult = ranked[Math.Clamp(Random.Range(from, to), 0, ranked.Length - 1)];
        _rotateCount = EvaluteResult.RotateCount;
        ChoiseHolderController = GetHolderControllerFromHolderID(EvaluteResult.ID);
    }

    private HolderID ChooseHolder()
    {
        bool wantsSpecial;
        if (Status.EnableFinishSpecialAttack)
        {
            wantsSpecial = Roll(Param.KnockoutRate);
        }
        else if (WantsSituationItem())
        {
            if (!EnableHightPrioritySpecailAttack)
            {
                return EnableSituationItemHolderID;
            }

            wantsSpecial = true;
        }
        else
        {
            wantsSpecial = EnableSpecialTetriminoHolderID != HolderID.None
                && (int)Status.SpAttackExp >= Status.SpecialAttackGoalLevel
                && Roll(GetSpecialAttackRate());
        }

        if ((wantsSpecial || EnableHightPrioritySpecailAttack) && RestingPiece(EnableSpecialTetriminoHolderID) is not null)
        {
            return EnableSpecialTetriminoHolderID;
        }

        var plain = EnableTetriminoHolderIDList;
        return plain.Count == 0 ? HolderID.None : plain[Random.Range(plain.Count)];
    }

    private bool WantsSituationItem() =>
        Status.HasSituationItem
        && GetHolderControllerFromHolderID(EnableSituationItemHolderID)?.CanLock() == true
        && Roll(Param.UseSituationItemRate);

    /// <summary>By how many more moves the running combo has time for.</summary>
    private float GetSpecialAttackRate()
    {
        var twoMoves = 2 * (Status.MaxWaitTime + Status.AIWaitTime + Status.MoveSpeed);
        return !Status.IsInCombo ? Param.SpecialAttackComboTimmingFlyingRate
            : Status.ComboTime < twoMoves ? Param.SpecialAttackComboTimmingLastRate
            : Status.ComboTime < 2 * twoMoves ? Param.SpecialAttackComboTimmingMiddleRate
            : Param.SpecialAttackComboTimmingFirstRate;
    }

    private bool Roll(float chance) => Random.Range(0f, 1f) < chance;
}
