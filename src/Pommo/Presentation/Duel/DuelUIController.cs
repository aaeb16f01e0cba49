/*
 * Links the duel's animator, buttons, gauge and power numbers to a DuelController. The animation
 * states and triggers are chosen by callers through the public methods, and nothing here decides
 * who wins. Clicks are written into the players' Status: accepting a challenge sets a flag on the
 * defender, and stopping the gauge records a power. The update only refreshes the numbers, reading
 * the gauge that is stepped from outside.
 */
using Pommo.Duel;
using Pommo.Engine.Animation;
using Pommo.GameUIEvents;
using Pommo.Utilities;

namespace Pommo.UI.Duel;

/// <summary>The window of one duel: the cut-in, the wait for the defender, the gauge, and the two powers.</summary>
internal sealed class DuelUIController : Component
{
    public const string PLAYER_CUT_IN = "PlayerCutIn";
    public const string ENEMY_CUT_IN = "EnemyCutIn";
    public const string WAITING_ENEMY_CHALLENGE_STATE_NAME = "WaitingEnemyChallenge";
    public const string WAITING_PLAYER_CHALLENGE_STATE_NAME = "WaitingPlayerChallenge";
    /// <summary>
    /// Despite its name, DuelPlayerWin passes this to SetTrigger, so the animator's graph must know
    /// it as a trigger. The same goes for the enemy's.
    /// </summary>
    public const string PLAYER_WIN_STATE_NAME = "PlayerWin";
    public const string ENEMY_WIN_STATE_NAME = "EnemyWin";
    public const string DULE_STATE_NAME = "PRush";
    public const string CANCEL_TRIGGET_NAME = "Cancel";
    public const string PLAYER_CANCEL_STATE_NAME = "Cancel";
    public const string ENEMY_CANCEL_STATE_NAME = "AkaCutInThrough";
    public const string START_TRIGGET_NAME = "Start";

    internal required Animator _duelAnimator;
    internal required ButtonUIEvent _acceptsChallengeButtonEvent;
    internal required ButtonUIEvent _stopPowerGaugeButtonEvent;
    internal required DuelPowerGaugeUI _duelPowerGaugeUI;
    internal ImmediateNumberUI? _duelPowerNumberUI;
    internal required ImmediateNumberUI _resultPlayerDuelPowerNumberUI;
    internal required ImmediateNumberUI _resultEnemyDuelPowerNumberUI;
    internal required SplitRateGaugeUI _resultRateGaugeUI;

    /// <summary>Set before the window enters the scene.</summary>
    public DuelController DuelController { get; set; } = null!;

    /// <summary>
    /// Checked only when the button is clicked: turning it off makes clicks do nothing, but does
    /// not hide the button.
    /// </summary>
    public bool EnableStopPowerGaugeButton { get; set; } = true;

    /// <summary>The two powers roll.</summary>
    public bool UpdateRandomResultNumberUI { get; set; }

    public Animator DuelAnimator => _duelAnimator;
    public DuelPowerGaugeUI DuelPowerGaugeUI => _duelPowerGaugeUI;
    public ImmediateNumberUI ResultPlayerDuelPowerNumberUI => _resultPlayerDuelPowerNumberUI;
    public ImmediateNumberUI ResultEnemyDuelPowerNumberUI => _resultEnemyDuelPowerNumberUI;
    public bool IsDuelState => _duelAnimator.IsIn(DULE_STATE_NAME);

    /// <summary>
    /// The gauge's fraction of the highest power, rounded down, so only a completely full gauge
    /// gives MAX_POWER.
    /// </summary>
    private int GaugePower => (int)(_duelPowerGaugeUI.Current * DuelController.MAX_POWER);

    /// <summary>
    /// The two flags let the numbers roll while the gauge keeps its split, or the gauge move while
    /// the numbers stay.
    /// </summary>
    public void SetResultPower(int playerPower, int enemyPower, bool numberUI, bool gaugeUI)
    {
        if (numberUI)
        {
            _resultPlayerDuelPowerNumberUI.SetNum(playerPower);
            _resultEnemyDuelPowerNumberUI.SetNum(enemyPower);
        }

        if (gaugeUI)
        {
            (_resultRateGaugeUI.LeftSideValue, _resultRateGaugeUI.RightSideValue) = (playerPower, enemyPower);
        }
    }

    public void PlayAnimation(string stateName) => _duelAnimator.Play(stateName);

    public void SetAnimationTrigger(string triggerName) => _duelAnimator.SetTrigger(triggerName);

    public void DuelStart() => SetAnimationTrigger(START_TRIGGET_NAME);

    public void DuelCancel() => SetAnimationTrigger(CANCEL_TRIGGET_NAME);

    public void DuelPlayerWin() => SetAnimationTrigger(PLAYER_WIN_STATE_NAME);

    public void DuelEnemyWin() => SetAnimationTrigger(ENEMY_WIN_STATE_NAME);

    /// <summary>
    /// Only a challenge from the other side needs an answer here. This reads DuelController, which
    /// is why it must be set before the window is enabled.
    /// </summary>
    protected override void OnEnable() =>
        _acceptsChallengeButtonEvent.SceneObject.SetActive(DuelController.ChallengerActorUserType == PlayerType.Other);

    protected override void OnStart()
    {
        // Subscribed at the start rather than on enabling, which can happen again and would then
        // add a second handler. The controller is looked up at the click, not now.
        _acceptsChallengeButtonEvent._onClickEvent += () => DuelController.DefenderActorController.Status.AcceptsDuelChallenge = true;
        _stopPowerGaugeButtonEvent._onClickEvent += StopGauge;
        // Equal powers put the split in the middle until a result is set.
        SetResultPower(DuelController.MAX_POWER / 2, DuelController.MAX_POWER / 2, numberUI: false, gaugeUI: true);
    }

    protected override void OnUpdate()
    {
        if (UpdateRandomResultNumberUI)
        {
            var random = RandomProvider.Instance.GetThreadRandom();
            SetResultPower(random.Range(DuelController.MAX_POWER), random.Range(DuelController.MAX_POWER), numberUI: true, gaugeUI: false);
        }

        // Shows the same value that a click would record, so the player gets the power seen on the
        // window.
        _duelPowerNumberUI?.SetNum(GaugePower);
    }

    private void StopGauge()
    {
        if (EnableStopPowerGaugeButton)
        {
            var player = DuelController.GetPlayerController(PlayerType.I).Status;
            (player.StopDuelPower, player.DuelPower) = (true, GaugePower);
            // Freezes the gauge where it was clicked, so the number shown stays at the recorded
            // power. SetGaugeParam sets it moving again.
            _duelPowerGaugeUI.StopUpdate = true;
        }
    }
}
