/*
 * Drives a duel as a state machine that the match steps with Update. Once CanDuel allows it, Start
 * decides who challenges, wraps both sides in controllers and opens the window; Update then
 * follows the window's animations and the players' status until IsEnd is set. The owner finishes
 * with End after a fought duel or Cancel after a declined one, and both go through Close. The
 * window doubles as the sign of a running duel: while it is null, Update does nothing.
 */
using Pommo.Actor;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Referee;
using Pommo.UI.Duel;
using Pommo.Utilities;
using static Pommo.UI.Duel.DuelFadeEffect;

namespace Pommo.Duel;

/// <summary>
/// Runs the duels of a match, one at a time. The side that is about to put a special piece challenges; if the other accepts in time,
/// the player stops a gauge, and the higher power wins.
/// </summary>
internal sealed class DuelController(
    MultiPlayGameData gameData, DuelParam duelParam, DuelUISource display, DuelFadeEffect fadeEffect)
{
    public const int MAX_POWER = 100;

    /// <summary>
    /// End raises one of the two counts, by the winner of the duel it closes.
    /// </summary>
    private int _winCount;
    private int _otherWinCount;
    /// <summary>
    /// Both controllers outlive Close and are replaced at the next Start, so the last duel's sides
    /// can still be asked for.
    /// </summary>
    private DuelPlayerController? _player;
    private DuelPlayerController? _enemy;

    /// <summary>
    /// A fought duel goes Start, WatingChallenger, ReadyDuel, Duel, Result, End. A declined one
    /// goes from WatingChallenger to Cancel and then End.
    /// </summary>
    public enum DuelState
    {
        Start,
        WatingChallenger,
        ReadyDuel,
        Duel,
        Result,
        Cancel,
        End,
        None,
    }

    public enum OverrideWinnerType
    {
        Challenger,
        Defender,
        None,
    }

    public DuelState State { get; private set; } = DuelState.None;
    public DuelParam DuelParam => duelParam;

    /// <summary>The window of the running duel.</summary>
    public DuelUIController? DuelUIController { get; private set; }

    public PlayerType ChallengerActorUserType { get; private set; }
    public PlayerType DefenderActorUserType => ChallengerActorUserType.Opponent();
    public IActorPlayerController ChallengerActorController => GetPlayerController(ChallengerActorUserType);
    public IActorPlayerController DefenderActorController => GetPlayerController(DefenderActorUserType);

    /// <summary>Settles the outcome beforehand, for a tutorial.</summary>
    public OverrideWinnerType OverideWinner { get; set; } = OverrideWinnerType.None;

    /// <summary>
    /// True from Start until Close, and so still true while IsEnd waits for the owner to act.
    /// </summary>
    public bool IsStart { get; private set; }
    /// <summary>
    /// Set by the Update after the one that moved State to End, and cleared at the next Start.
    /// </summary>
    public bool IsEnd { get; private set; }

    /// <summary>The last challenge was not accepted. It stays set until the challenger's next put, which opens no second duel.</summary>
    public bool IsCancel { get; set; }

    /// <summary>Seconds left to accept.</summary>
    public float WatingChallengerTime { get; set; }

    /// <summary>Seconds until a defender that accepts by itself does so.</summary>
    public float AutoAcceptsNormalizeTime { get; set; }

    /// <summary>
    /// Start presets it to Other; the real result stands once State is Result. It keeps its value
    /// after Close, which DuelFadeOut relies on.
    /// </summary>
    public PlayerType Winner { get; private set; } = PlayerType.Unknown;
    public PlayerType Loser => Winner.Opponent();
    public bool IsChallengerWin => ChallengerActorController.Status.DuelPower > DefenderActorController.Status.DuelPower;
    /// <summary>
    /// Declined duels don't count, since Cancel leaves both counts alone.
    /// </summary>
    public int DuelPlayCount => _winCount + _otherWinCount;

    private static IRandom Random => RandomProvider.Instance.GetThreadRandom();
    private bool IsPlayerChallenge => ChallengerActorUserType == PlayerType.I;

    /// <summary>A power below the winner's, unless that is 0.</summary>
    public static int GetOverrideLoserPower(int winnerPower) => winnerPower == 0 ? 0 : Random.Range(0, winnerPower - 1);

    /// <summary>The computer's answer to the player's power. Nothing beats the full gauge.</summary>
    public static int ChooseEnemyPower(int playerPower, float winRate) =>
        playerPower * 0.01f < winRate || playerPower < Random.Range(0, MAX_POWER)
            ? Math.Min(Random.Range(playerPower + 1, MAX_POWER), MAX_POWER)
            : GetOverrideLoserPower(playerPower);

    public int GetPlayerWinCount(PlayerType type) => type switch { PlayerType.I => _winCount, PlayerType.Other => _otherWinCount, _ => 0 };

    /// <summary>A side's controller in the running or the last duel.</summary>
    public IActorPlayerController GetPlayerController(PlayerType type) =>
        (type == PlayerType.I ? _player : _enemy) ?? throw new InvalidOperationException("There has been no duel yet.");

    /// <summary>
    /// Both sides have to be ready, not just the one that challenges.
    /// </summary>
    public bool CanDuel(ActorPlayer player, ActorPlayer enemy) => IsReady(player) && IsReady(enemy);

    public void Start(MultiPlayReferee referee, ActorPlayer player, ActorPlayer enemy)
    {
        fadeEffect.Fade(FadeType.StartFade);
        // The side that waits for an acceptance is the challenger. Only the player's flag is read;
        // if it is off, the challenger is taken to be the other side.
        ChallengerActorUserType = player.Status.IsDuelAcceptsWait ? PlayerType.I : PlayerType.Other;
        // The referee is asked about the defender, and the challenger gets the inverse. The two
        // lines below deal these out by role: if the computer challenges, the player gets the
        // defender's situation and the computer the challenger's.
        var defenderSituation = referee.GetSituationType(DefenderActorUserType);
        var challengerSituation = MultiPlayReferee.GetInverseSituationType(defenderSituation);
        _player = CreateDuelActorController(player, IsPlayerChallenge ? challengerSituation : defenderSituation);
        _enemy = CreateDuelActorController(enemy, IsPlayerChallenge ? defenderSituation : challengerSituation);
        (IsStart, IsEnd, IsCancel, Winner, State) = (true, false, false, PlayerType.Other, DuelState.Start);

        WatingChallengerTime = Main.Instance.GameSettingData.DuelAcceptanceTime;
        // Lies between half and nine tenths of the time to accept, so a defender that accepts by
        // itself does so before time runs out: with 10 seconds, after 5 to 9.
        AutoAcceptsNormalizeTime = WatingChallengerTime * gameData.GetRandomProvider().GetThreadRandom().Range(0.5f, 0.9f);

        // Chosen by the player's situation, whoever challenges, as it is the player who stops the
        // gauge. A missing entry falls back to a default one.
        var gauge = gameData.DuelMoveGaugeDataManager.GetStatus(duelParam.GetID(referee.GetSituationType(PlayerType.I))) ?? new();
        // Created after the sides and times are set, because the window is handed this controller.
        var window = DuelUIController = display.Create(this);
        // The experience is cut to a whole level for the lookup: 2.9 counts as 2.
        window.DuelPowerGaugeUI.SetGaugeParam(duelParam.CycleCount, gauge.GetTime((int)player.Status.SpAttackExp));
        window.PlayAnimation(IsPlayerChallenge ? DuelUIController.PLAYER_CUT_IN : DuelUIController.ENEMY_CUT_IN);
    }

    public void Update(float deltaTime)
    {
        if (DuelUIController is not { } window)
        {
            return;
        }

        var animation = window.DuelAnimator.GetState();
        // The window has separate animations for each challenger, so the names to wait for depend
        // on who it is.
        var (waiting, cancelled) = IsPlayerChallenge
            ? (DuelUIController.WAITING_ENEMY_CHALLENGE_STATE_NAME, DuelUIController.PLAYER_CANCEL_STATE_NAME)
            : (DuelUIController.WAITING_PLAYER_CHALLENGE_STATE_NAME, DuelUIController.ENEMY_CANCEL_STATE_NAME);
        switch (State)
        {
            // The time to accept starts running only when the cut-in has given way to the waiting
            // animation.
            case DuelState.Start when animation.Name == waiting:
                State = DuelState.WatingChallenger;
                break;
            case DuelState.WatingChallenger:
                WaitForAcceptance(window, deltaTime);
                break;
            case DuelState.ReadyDuel when window.IsDuelState:
                State = DuelState.Duel;
                break;
            case DuelState.Duel:
                RunGauge(window, deltaTime);
                break;

            // The power phase loops, and so has long been past its end when the win's trigger is still to be taken.
            case DuelState.Result when !window.IsDuelState && animation.NormalizedTime > 1:
                State = DuelState.End;
                break;
            // A normalized time above 1 means that the animation has played through once, so the
            // refusal is seen in full before the duel ends.
            case DuelState.Cancel when animation.Name == cancelled && animation.NormalizedTime > 1:
                (State, IsCancel) = (DuelState.End, true);
                break;
            case DuelState.End:
                IsEnd = true;
                break;
        }
    }

    /// <summary>Closes a duel that was fought.</summary>
    public void End()
    {
        var playerWon = Winner == PlayerType.I;
        (playerWon ? ref _winCount : ref _otherWinCount)++;
        // A win leaves a fade for DuelFadeOut to lift later; a loss clears it with the same fade
        // as a declined duel.
        Close(playerWon ? FadeType.EndFadeIn : FadeType.CancelFade);
    }

    /// <summary>Closes a duel that was not accepted.</summary>
    public void Cancel() => Close(FadeType.CancelFade);

    /// <summary>Lifts the fade that stays until a winning player has put the special piece.</summary>
    public void DuelFadeOut()
    {
        if (Winner == PlayerType.I)
        {
            fadeEffect.Fade(FadeType.EndFadeOut);
        }
    }

    /// <summary>
    /// The experience is cut to a whole level first, so with a start level of 3, 2.99 isn't enough.
    /// A side that already has a special attack under way or finished is not ready either.
    /// </summary>
    private bool IsReady(ActorPlayer side) =>
        side.Status is { EnableFinishSpecialAttack: false, IsDuelSpecialAttack: false } status
        && (int)status.SpAttackExp >= duelParam.StartLevel;

    /// <summary>
    /// The situation matters only for a computer's controller; a person's is made without it.
    /// </summary>
    private DuelPlayerController CreateDuelActorController(ActorPlayer actor, SituationType situation) =>
        actor is AIPlayer computer ? new DuelAIPlayerController(computer, gameData, situation) : new DuelPlayerController(actor);

    private void WaitForAcceptance(DuelUIController window, float deltaTime)
    {
        WatingChallengerTime -= deltaTime;
        AutoAcceptsNormalizeTime -= deltaTime;
        var defender = DefenderActorController.Status;
        // Acceptance is tested before the timeout, so one that arrives in the very frame in which
        // time runs out still counts.
        if (defender.AcceptsDuelChallenge || (defender.EnableAutoAcceptsDuel && AutoAcceptsNormalizeTime <= 0))
        {
            window.DuelStart();
            // Keeps the numbers rolling until ShowResult turns it off and sets the real powers.
            window.UpdateRandomResultNumberUI = true;
            State = DuelState.ReadyDuel;
        }
        else if (WatingChallengerTime < 0)
        {
            window.DuelCancel();
            State = DuelState.Cancel;
        }
    }

    private void RunGauge(DuelUIController window, float deltaTime)
    {
        var (player, enemy) = (GetPlayerController(PlayerType.I).Status, GetPlayerController(PlayerType.Other).Status);
        window.DuelPowerGaugeUI.DeltaTimeUpdate(deltaTime);
        // A player who lets the gauge run out without stopping it gets a power of 0; otherwise the
        // duel would wait forever.
        if (window.DuelPowerGaugeUI.IsFinish && !player.StopDuelPower)
        {
            (player.StopDuelPower, player.DuelPower) = (true, 0);
        }

        if (!player.StopDuelPower || !enemy.StopDuelPower)
        {
            return;
        }

        if (_enemy is DuelAIPlayerController computer)
        {
            // Chosen only once the player's power is known. With a win rate of 0.5, a power of 40
            // gives 0.4, which is below it, so the computer draws from 41 upwards. A power of 80
            // is beaten only if a random draw exceeds it; otherwise the computer draws below 80.
            enemy.DuelPower = ChooseEnemyPower(player.DuelPower, computer.WinRate);
        }

        if (OverideWinner != OverrideWinnerType.None)
        {
            // The comparison turns a role into a side. Challenger with the player challenging
            // gives true == true, so the player wins; Defender with the computer challenging gives
            // false == false, so again the player. The mixed cases go to the enemy.
            var (winner, loser) = (OverideWinner == OverrideWinnerType.Challenger) == IsPlayerChallenge ? (player, enemy) : (enemy, player);
            // The winner keeps its power and the loser's is drawn anew below it, so the numbers
            // shown fit the settled outcome.
            loser.DuelPower = GetOverrideLoserPower(winner.DuelPower);
        }

        ShowResult(window, player.DuelPower, enemy.DuelPower);
    }

    /// <summary>
    /// A tie goes to the player: 50 against 50 is a win for I. Winner is set here, before End reads
    /// it.
    /// </summary>
    private void ShowResult(DuelUIController window, int playerPower, int enemyPower)
    {
        window.UpdateRandomResultNumberUI = false;
        window.SetResultPower(playerPower, enemyPower, numberUI: true, gaugeUI: true);
        (State, Winner) = (DuelState.Result, playerPower >= enemyPower ? PlayerType.I : PlayerType.Other);
        if (Winner == PlayerType.I)
        {
            window.DuelPlayerWin();
        }
        else
        {
            window.DuelEnemyWin();
        }
    }

    private void Close(FadeType fade)
    {
        IsStart = false;
        fadeEffect.Fade(fade);
        _player?.DetachActorPlayer();
        _enemy?.DetachActorPlayer();
        DuelUIController?.SceneObject.Destroy();
        // Stops Update from stepping this duel any further.
        DuelUIController = null;
    }
}
