/*
 * Drives a tile's three animators: the colour on the cell, the hole on it and the erase effect.
 * StartAnimation sets them all at rest from the cell's flags, while SetStateLinkAnimation plays
 * the change that belongs to one flag, looked up in GetAnimationTriggerInfo. The private Play
 * methods cover strong puts, damage and erases, where one flag is not enough to choose the
 * animation. Each animator may be null, and its layer is then skipped. Many methods read the
 * cell's flags or attack level as they stand, so their order relative to the state change matters.
 */
using Pommo.Engine.Animation;
using Pommo.MasterData;
using Pommo.Utilities;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Actor.Cell;

internal sealed partial class Tile
{
    /// <summary>Shows the colour on the cell.</summary>
    internal Animator? _onPieceLayerAnimator;
    /// <summary>
    /// ChooseOnPieceAnimations searches these for the current game type and metaball option; with
    /// an empty array the animator keeps the overrides it has.
    /// </summary>
    internal OverrideAnimatorInfo[] _onPieceOverrideAnimatorInfoArray = [];

    /// <summary>Shows the hole, gas or block.</summary>
    internal Animator? _holeLayerAnimator;

    /// <summary>Shows the erase. Its object is turned to face out of the erased group.</summary>
    internal Animator? _finishComboLayerAnimator;

    /// <summary>
    /// The full name of the damage state last played, prefix included, so that
    /// IsPlayDamageAnimation asks about exactly that state. Null, before any damage, counts as not
    /// playing.
    /// </summary>
    private string? _damageState;

    /// <summary>The rotation, in degrees, of the shock wave on a tile beside an erase.</summary>
    public static float GetImpactRotateAngle(ImpactType type) => type switch
    {
        ImpactType.StraightDown or ImpactType.CornerLeftDown or ImpactType.CornerRightDown or ImpactType.DoubleCornerDown => 180,
        ImpactType.StraightLeft or ImpactType.DoubleStraightHorizon or ImpactType.DoubleCornerLeft => 90,
        ImpactType.StraightRight or ImpactType.DoubleCornerRight => 270,
        _ => 0,
    };

    /// <summary>Puts every layer into the resting state that matches the cell.</summary>
    public void StartAnimation()
    {
        // An empty cell is off the board: its layers' objects are switched off and nothing is
        // played on them.
        var isOnBoard = !this.HasState(TileStateFlag.Empty);
        _onPieceLayerAnimator?.SceneObject.SetActive(isOnBoard);
        _holeLayerAnimator?.SceneObject.SetActive(isOnBoard);
        _finishComboLayerAnimator?.SceneObject.SetActive(isOnBoard);
        if (!isOnBoard)
        {
            return;
        }

        // A shake that is still pending could otherwise fire on top of the resting state chosen
        // below.
        ResetAllTrigger();

        // So that the gas cells do not pulse in step.
        _holeLayerAnimator?.SetFloat(
            HOLE_ANIMATION_LAYER_GAS_LOOP_OFFSET_PARAMTER, RandomProvider.Instance.GetThreadRandom().Range(0f, 1f));

        _finishComboLayerAnimator?.Play(FINISH_COMBO_ANIMATION_LAYER_NONE_STATE);
        // The player is tested first, so a cell that passes both tests rests in the player's
        // colour.
        _onPieceLayerAnimator?.Play(
            this.HasPlayer() ? PIECE_ANIMATION_LAYER_STAY_PLAYER_STATE
            : this.HasEnemy() ? PIECE_ANIMATION_LAYER_STAY_ENEMY_STATE
            : PIECE_ANIMATION_LAYER_NONE_STATE);
        // The guarded arm stands first so that VisibleTile wins over any hole level: a Level2 cell
        // with that flag goes to "ToHide", not "OzonGas". A level outside None to Level3 is hidden
        // too.
        _holeLayerAnimator?.Play(GetHoleLevel() switch
        {
            _ when this.HasState(TileStateFlag.VisibleTile) => HOLE_ANIMATION_LAYER_TO_HIDE_STATE,
            HoleLevel.None => HOLE_ANIMATION_LAYER_NONE_STATE,
            HoleLevel.Level1 => HOLE_ANIMATION_LAYER_OZON_HOLE_STATE,
            HoleLevel.Level2 => HOLE_ANIMATION_LAYER_OZON_GAS_STATE,
            HoleLevel.Level3 => HOLE_ANIMATION_LAYER_OZON_BLOCK_STATE,
            _ => HOLE_ANIMATION_LAYER_TO_HIDE_STATE,
        });
    }

    /// <summary>The animation that goes with a single flag; most flags have none.</summary>
    public StateAnimationTriggerInfo GetAnimationTriggerInfo(TileStateFlag flag) => flag switch
    {
        TileStateFlag.HoleLevel1 => new(_holeLayerAnimator, HOLE_ANIMATION_LAYER_SPAWN_OZON_HOLE_STATE, null, State: true),
        TileStateFlag.HoleLevel2 => new(_holeLayerAnimator, HOLE_ANIMATION_LAYER_HOLE_TO_GAS_STATE, null, State: true),
        TileStateFlag.HoleLevel3 => new(_holeLayerAnimator, HOLE_ANIMATION_LAYER_GAS_TO_BLOCK_STATE, null, State: true),
        TileStateFlag.Player =>
            new(_onPieceLayerAnimator, PIECE_ANIMATION_LAYER_PUT_PLAYER_STATE, PIECE_ANIMATION_LAYER_TAKE_PLAYER_STATE, State: true),
        TileStateFlag.Enemy =>
            new(_onPieceLayerAnimator, PIECE_ANIMATION_LAYER_PUT_ENEMY_STATE, PIECE_ANIMATION_LAYER_TAKE_ENEMY_STATE, State: true),
        TileStateFlag.BigHoleLevel1 or TileStateFlag.BigHoleLevel2 or TileStateFlag.BigHoleLevel3 =>
            new(_holeLayerAnimator, HOLE_ANIMATION_LAYER_TO_HIDE_STATE, HOLE_ANIMATION_LAYER_HIDE_TO_NONE_TRIGGER, State: false),
        TileStateFlag.VisibleTile => new(_holeLayerAnimator, HOLE_ANIMATION_LAYER_TO_HIDE_STATE, null, State: false),
        TileStateFlag.ReadyEnemy =>
            new(_holeLayerAnimator, READY_ANIMATION_LAYER_READY_STATE, READY_ANIMATION_LAYER_FINISH_STATE, State: true),
        _ => default,
    };

    /// <summary>Plays the animation of a flag being switched on or off.</summary>
    public void SetStateLinkAnimation(TileStateFlag state, bool enable)
    {
        // The lookup matches whole values, so pass one flag at a time; Player combined with
        // InSquare finds no animation. A null name also ends the call, which is why switching
        // HoleLevel2 off plays nothing here.
        var link = GetAnimationTriggerInfo(state);
        var name = enable ? link.OnTriggerName : link.OffTriggerName;
        if (name is null || link.Animator is not { } animator)
        {
            return;
        }

        // Player on plays the state "PutPlayer" directly, and off plays "TakePlayer".
        // BigHoleLevel1 instead sets the trigger "ToHide" when on and "HideToNoneTrigger" when
        // off, leaving the move to the graph's transitions.
        if (link.State)
        {
            animator.Play(name);
        }
        else
        {
            animator.SetTrigger(name);
        }
    }

    /// <summary>Shows the colour that the cell is about to turn into.</summary>
    public void SetOnPiceLayerInverseAnimationTrigger()
    {
        if (this.HasState(TileStateMask.OWNED))
        {
            // Picks the opposite of the present colour, so it must run before the flags are
            // swapped, as TurnOver does. Called afterwards, it would show the old colour again.
            _onPieceLayerAnimator?.Play(
                this.HasPlayer() ? PIECE_ANIMATION_LAYER_STAY_ENEMY_STATE : PIECE_ANIMATION_LAYER_STAY_PLAYER_STATE);
        }
    }

    /// <summary>Sends a ripple through the cell's colour; false if it has none.</summary>
    public bool SetWave()
    {
        if (!this.HasState(TileStateMask.OWNED))
        {
            return false;
        }

        _onPieceLayerAnimator?.SetTrigger(PIECE_ANIMATION_LAYER_WAVE_PLAYER_STATE);
        // The result tells whether the cell is painted, not whether anything moved: it is true
        // even without an animator.
        return true;
    }

    /// <summary>Shakes the block on the cell, if there is one.</summary>
    public void SetTileVibration()
    {
        if (this.HasBlock())
        {
            _holeLayerAnimator?.SetTrigger(HOLE_ANIMATION_LAYER_HOLE_VIBRATION);
        }
    }

    /// <summary>
    /// Despite its name it clears the shake alone; the wave trigger and the hide triggers are left
    /// as they are.
    /// </summary>
    public void ResetAllTrigger() => _holeLayerAnimator?.ResetTrigger(HOLE_ANIMATION_LAYER_HOLE_VIBRATION);

    // The end of a play waits on this, so a layer that stands still never counts as playing.
    public bool IsPlayDamageAnimation() =>
        _damageState is { } state
        && _holeLayerAnimator is { IsActiveAndEnabled: true } animator
        && animator.IsIn(state)
        && !animator.HasFinished(state);

    /// <summary>
    /// Needs a field with a running play to know the game type, and does nothing before that. If no
    /// entry fits, the present overrides stay.
    /// </summary>
    private void ChooseOnPieceAnimations()
    {
        if (_onPieceLayerAnimator is null || _onPieceOverrideAnimatorInfoArray.Length == 0 || Field?.Play is not { } play)
        {
            return;
        }

        var isMetaball = Main.Instance.DrawsMetaballs;
        // The first entry that matches on both counts wins. IsMetaball defaults to true, so an
        // entry that doesn't set it is found only while metaballs are drawn.
        var info = Array.Find(_onPieceOverrideAnimatorInfoArray, info => info.GameType == play.GameType && info.IsMetaball == isMetaball);
        if (info?.OnPieceAnimatorOverrideController is { } overrides)
        {
            _onPieceLayerAnimator.Overrides = overrides;
        }
    }

    private void PlayStrongPut(PlayerType side, bool wasOwn) => _onPieceLayerAnimator?.Play((side == PlayerType.I, wasOwn) switch
    {
        (true, true) => PIECE_ANIMATION_LAYER_STAY_SP_PLAYER_STATE,
        (true, false) => PIECE_ANIMATION_LAYER_PUT_SP_PLAYER_STATE,
        (false, true) => PIECE_ANIMATION_LAYER_STAY_SP_ENEMY_STATE,
        (false, false) => PIECE_ANIMATION_LAYER_PUT_SP_ENEMY_STATE,
    });

    /// <summary>
    /// Reads AttackLevel, so the level has to be set before this is called.
    /// </summary>
    private void PlayHoleDamage()
    {
        // A special attack has one look whatever is on the cell, even with no hole. Otherwise the
        // order is block, gas, hole, and a cell with none of them plays nothing and leaves
        // _damageState unchanged.
        var state = AttackLevel == AttackLevelType.Special ? HOLE_ANIMATION_LAYER_SPDAMAGE_STATE
            : this.HasBlock() ? HOLE_ANIMATION_LAYER_DAMAGE_OZON_BLOCK_STATE
            : this.HasGas() ? HOLE_ANIMATION_LAYER_DAMAGE_OZON_GAS_STATE
            : this.HasOzonHole() ? HOLE_ANIMATION_LAYER_DAMAGE_OZON_HOLE_STATE
            : null;
        if (state is not null)
        {
            // A strong piece on gas plays "StDamageOzonGas", a normal one "DamageOzonGas".
            // "SpDamage" is never prefixed, because the level cannot be Special and Strong at
            // once.
            _damageState = AttackLevel == AttackLevelType.Strong ? HOLE_ANIMATION_LAYER_STDAMAGE_INITIALS + state : state;
            _holeLayerAnimator?.Play(_damageState);
        }
    }

    private void PlayErase(TileSquareEdgeType edge)
    {
        if (_finishComboLayerAnimator is not { } animator)
        {
            return;
        }

        // Each shape is drawn once and turned in steps of 90 degrees, in the order up, left, down,
        // right, or for corners left-up, left-down, right-down, right-up. The two diagonal pairs
        // need only 0 and 90, as a half turn maps each onto itself. An edge type not listed shows
        // no erase.
        var (state, angle) = edge switch
        {
            TileSquareEdgeType.Up => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_STRAIGHT_STATE, 0),
            TileSquareEdgeType.Left => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_STRAIGHT_STATE, 90),
            TileSquareEdgeType.Down => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_STRAIGHT_STATE, 180),
            TileSquareEdgeType.Right => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_STRAIGHT_STATE, 270),
            TileSquareEdgeType.OutCornerLeftUp => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_OUT_CORNER_STATE, 0),
            TileSquareEdgeType.OutCornerLeftDown => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_OUT_CORNER_STATE, 90),
            TileSquareEdgeType.OutCornerRightDown => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_OUT_CORNER_STATE, 180),
            TileSquareEdgeType.OutCornerRightUp => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_OUT_CORNER_STATE, 270),
            TileSquareEdgeType.InCornerLeftUp => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_IN_CORNER_STATE, 0),
            TileSquareEdgeType.InCornerLeftDown => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_IN_CORNER_STATE, 90),
            TileSquareEdgeType.InCornerRightDown => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_IN_CORNER_STATE, 180),
            TileSquareEdgeType.InCornerRightUp => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_IN_CORNER_STATE, 270),
            TileSquareEdgeType.InCornerLeftDownAndRightUp => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_FULL_STATE, 0),
            TileSquareEdgeType.InCornerLeftUpAndRightDown => (FINISH_COMBO_ANIMATION_LAYER_SPAWN_FULL_STATE, 90),
            _ => (FINISH_COMBO_ANIMATION_LAYER_NONE_STATE, 0),
        };
        // Written on every call, since an angle of 90 from an earlier left edge would otherwise
        // remain for a later upper one. It precedes Play so that the effect starts out facing the
        // right way.
        animator.Transform.LocalAngle = angle;
        animator.Play(state);
    }

    /// <summary>What a layer does when a flag is switched on or off.</summary>
    /// <param name="State">The names are states to play, not triggers to set.</param>
    public readonly record struct StateAnimationTriggerInfo(Animator? Animator, string? OnTriggerName, string? OffTriggerName, bool State);

    /// <summary>The look of the colours in one game type, with the metaball option on or off.</summary>
    public sealed record OverrideAnimatorInfo(
        StageDatas.GameType GameType, OverrideSet? OnPieceAnimatorOverrideController, bool IsMetaball = true);
}
