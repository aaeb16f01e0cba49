/*
 * Drives a stage's icon: its picture, stars, number, animation and click. Initialize draws it from
 * the current data, or from the data before the last play if that play changed the rank, and puts
 * the up-to-date picture in _nextImage. ShowUnLockDirection and ShowRankUpDirection later copy
 * that picture over the old one, after a motion if there is one. IconState is what the animator
 * plays whenever the icon is enabled, so a state set without SetAnimation shows only at the next
 * enable.
 */
using System.Collections;
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.Event;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Processor;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.UI.AreaMap;

internal enum StageIconType
{
    SClear,
    AClear,
    BClear,
    NotClear,
    CanNotChoose,
    None,
    kMax,
}

/// <summary>A stage's button on the map. After a play it starts as it was before, until directions bring it up to date.</summary>
internal class AreaMapStageIcon : Component
{
    internal required StageIconData[] _iconArray;
    internal required Button _button;
    internal required Animator _animator;

    /// <summary>Holds the picture that the icon takes after its pending direction.</summary>
    internal Image? _nextImage;
    internal AreaMapMissionIcon[] _missionIcons = [];
    internal Label? _stageNumberText;
    internal TextColorData _clearStageNumberTextColor = new();
    internal TextColorData _notClearStageNumberTextColor = new();

    /// <summary>Also the animator's states. After a first clear every icon rests in "Lock", which must not look locked.</summary>
    public enum State
    {
        Lock,
        UnLock,
        RankUp,
        Idle,
    }

    public string StageID { get; private set; } = "";

    public AreaMapUIManager AreaMapUIManager { get; private set; } = null!;

    public GamePlayStageData GamePlayStageData { get; private set; } = null!;

    public State IconState { get; protected set; } = State.Idle;

    public Button Button => _button;

    public AreaMapMissionIcon[] MissionIcons => _missionIcons;

    /// <summary>The stage can be played, and the map has shown it opening.</summary>
    protected bool IsOpen => Main.Instance.UserDataController.CanPlayStage(StageID) && GamePlayStageData.ShowUnLockDirection;

    /// <summary>
    /// The button's target graphic has to be an Image, or the cast throws.
    /// </summary>
    private Image Picture => (Image)_button.TargetGraphic!;

    public static void AnimationEventPlayBossDropCameraShake() => AreaMapProcessor.Current?.CameraShake(ShakeType.BossDrop);

    /// <param name="lastPlayGamePlayStageData">The stage that was just played, as it stood before that play.</param>
    public virtual void Initialize(
        string stageID, GamePlayStageData? lastPlayGamePlayStageData, bool isSecretAreaJump, AreaMapUIManager manager)
    {
        var player = Main.Instance.UserDataController;
        var now = player.FindStageData(stageID, TermType.Total)!;
        (StageID, AreaMapUIManager, GamePlayStageData) = (stageID, manager, now);
        // This asks only whether the stage can be played, not whether its opening was shown. A
        // newly opened stage therefore has its open picture waiting here while the button still
        // shows the locked one.
        _nextImage?.Sprite = GetIconData(player.CanPlayStage(stageID), !now.IsClearStage(), now.ScoreRank);

        // The earlier data counts only for the stage that was played; other icons use their
        // current data.
        var before = lastPlayGamePlayStageData?.StageID == stageID ? lastPlayGamePlayStageData : now;
        // The old look is kept only if the rank changed. With BRank before and ARank now, the
        // button starts with the AClear picture and _nextImage holds the SClear one; with equal
        // ranks the current look shows at once.
        var shown = before.ScoreRank != now.ScoreRank ? before : now;
        UpdateMissionIcons(before);
        // The ?? binds before the conditional. After a play, the state depends on whether the
        // played stage had been cleared before it, even if this icon is for another stage; without
        // a play, it depends on IsOpen.
        IconState = lastPlayGamePlayStageData?.IsClearStage() ?? IsOpen ? State.Idle : State.Lock;
        // An icon that jumps to the secret area keeps its template's picture and never opens the
        // stage's popup.
        if (isSecretAreaJump)
        {
            _button.Clicked += manager.OnClickSecretAreaJump;
        }
        else
        {
            Picture.Sprite = GetIconData(IsOpen, !shown.IsClearStage(), shown.ScoreRank);
            _button.Clicked += OnClickStartStage;
        }

        ShowNumber(shown.IsClearStage() ? _clearStageNumberTextColor : _notClearStageNumberTextColor);
    }

    /// <summary>The stars show their new states when they are next enabled.</summary>
    public void UpdateMissionIcons(GamePlayStageData data)
    {
        for (var i = 0; i < _missionIcons.Length; i++)
        {
            // IsCompleteMission needs at least as many entries as the icon has stars.
            _missionIcons[i].AnimationState = data.IsCompleteMission[i] ? AreaMapMissionIcon.State.Idle : AreaMapMissionIcon.State.Lock;
        }
    }

    public void SetAnimation(State state)
    {
        IconState = state;
        _animator.Play(state.ToString());
    }

    /// <summary>Opens the stage; at once, when its layer is not in front.</summary>
    public IEnumerator ShowUnLockDirection()
    {
        var isInFront = StageDatas.GetGameType(StageID) switch
        {
            StageDatas.GameType.Solo => AreaMapUIManager.Field == GamePlayField.Cloud,
            StageDatas.GameType.Multi or StageDatas.GameType.BossBattle => AreaMapUIManager.Field == GamePlayField.Ground,
            _ => false,
        };
        // The layer is judged when this method is called, since it is no iterator itself; the
        // picture and the motion change only when the returned routine runs. Other game types
        // count as not in front and get no motion.
        return ChangePicture(isInFront ? State.UnLock : null);
    }

    public IEnumerator ShowRankUpDirection() => ChangePicture(State.RankUp);

    protected override void OnEnable() => SetAnimation(IconState);

    private Sprite? GetIconData(bool canPlay, bool notClear, ScoreRankType rank)
    {
        // The order of the cases matters: a stage that can't be played looks locked whatever its
        // rank, and an uncleared one ignores its rank. The clear types stand one step above the
        // ranks' names: ARank gives SClear, BRank gives AClear, and other ranks give BClear.
        var type = (canPlay, notClear, rank) switch
        {
            (false, _, _) => StageIconType.CanNotChoose,
            (_, true, _) => StageIconType.NotClear,
            (_, _, ScoreRankType.ARank) => StageIconType.SClear,
            (_, _, ScoreRankType.BRank) => StageIconType.AClear,
            _ => StageIconType.BClear,
        };
        // Null when _iconArray has no entry for the type.
        return Array.Find(_iconArray, data => data.IconType == type)?.Sprite;
    }

    private void ShowNumber(TextColorData colors)
    {
        if (_stageNumberText is { } label)
        {
            // Stage numbers count from 0, so stage 0 is labelled 1.
            label.SetText($"{StageDatas.GetStageNumber(StageID) + 1}");
            label.Style = label.Style with { Face = colors.Main, Shadow = colors.Shadow, Outline = colors.OutLine };
        }
    }

    private IEnumerator ChangePicture(State? motion)
    {
        if (motion is { } state)
        {
            SetAnimation(state);
            var name = state.ToString();
            yield return Wait.Until(() => _animator.HasFinished(name));
        }

        // The swap waits for the motion's end, so the motion plays over the old picture. Idle then
        // becomes the state that a later enable plays.
        OverrideNextToPrevIconImage();
        SetAnimation(State.Idle);
        yield return null;
    }

    private void OverrideNextToPrevIconImage()
    {
        if (_nextImage is not null)
        {
            Picture.Sprite = _nextImage.Sprite;
        }
    }

    private void OnClickStartStage()
    {
        // Until the stage's opening has been shown, a tap does nothing, even if the stage can
        // already be played.
        if (GamePlayStageData.ShowUnLockDirection)
        {
            AreaMapUIManager.OnClickStageSelectButton(StageID);
        }
    }

    internal sealed record StageIconData(StageIconType IconType, Sprite? Sprite);

    internal sealed class TextColorData
    {
        public Color Main = Color.White;
        public Color Shadow = new(0.5f, 0.5f, 0.5f);
        public Color OutLine = Color.Black;
    }
}
