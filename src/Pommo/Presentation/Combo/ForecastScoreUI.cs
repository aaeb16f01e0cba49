/*
 * Polls the forecast of one group, found by side, group type and ID, and pops up whenever it
 * differs from the last score shown. Init must choose the group first.
 */
using Pommo.Engine.Animation;
using Pommo.Tiles;

namespace Pommo.UI;

/// <summary>The score that a combo group would bring if it were erased now.</summary>
internal sealed class ForecastScoreUI : NumberAnimationUI
{
    public const string PLAY_STATE = "PopUp";

    internal required Animator _animator;

    /// <summary>
    /// Init sets it to -1, so that even a score of 0 differs and pops up at first.
    /// </summary>
    private int _prevScore;
    private PlayerType _playerType;
    private int _tileGroupID = TileGroupDataManager.EmptyGroupID;
    private GroupType _tileGroup = GroupType.WithReadyInSquare;

    public void Init(PlayerType playerType, GroupType groupType, int groupID)
    {
        (_playerType, _tileGroup, _tileGroupID, _prevScore) = (playerType, groupType, groupID, -1);
        SetNum(int.CreateSaturating(TryGetForeCastScore()));
    }

    public long TryGetForeCastScore() => CurrentPlay.GroupsOf(_playerType)?.FindTileGroupData(_tileGroup, _tileGroupID)?.ForecastScore ?? 0;

    public override void DeltaTimeUpdate(float deltaTime)
    {
        // A score too large for an int is held at the int's maximum instead of wrapping round.
        SourceNum = int.CreateSaturating(TryGetForeCastScore());
        // While hidden, the previous score stays as it is, so the popup waits until it can be
        // seen.
        if (SourceNum != _prevScore && _animator.SceneObject.IsActiveInTree)
        {
            _animator.Play(PLAY_STATE);
            SetNum(_prevScore = SourceNum);
        }

        base.DeltaTimeUpdate(deltaTime);
    }
}
