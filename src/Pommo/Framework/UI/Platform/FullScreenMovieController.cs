/*
 * Play starts a routine that checks the direction, turns the back key off, runs the movie and
 * polls the player until it stops. It then activates the objects listed for success or failure,
 * and after a success marks the direction as shown. IsPlaying is true for as long as this class
 * holds the back key off; End resets both, called by the routine or, if the object goes inactive
 * midway, by OnDisable.
 */
using System.Collections;
using Pommo.Debugging;
using Pommo.Engine.Platform;
using Pommo.Inputs;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>Plays a direction's movie over the whole screen, and marks the direction as shown.</summary>
internal sealed class FullScreenMovieController : Component
{
    public string _directionID = "00000";

    internal required MovieControlMode _mode;
    internal required bool _playOnActive;
    internal Color _backColor = Color.Black;
    internal List<SceneObject> _playSuccessAfterActiveObjectList = [];
    internal List<SceneObject> _playFailedAfterActiveObjectList = [];

    private bool _playResult;

    public bool IsPlaying { get; private set; }

    public void Play() => StartRoutine(PlayMovie());

    protected override void OnStart()
    {
        if (_playOnActive)
        {
            Play();
        }
    }

    /// <summary>The routine ends with its object, and must not leave the back key off.</summary>
    protected override void OnDisable()
    {
        // If only this component is disabled while its object stays active, nothing is reset here,
        // and the routine calls End itself.
        if (IsPlaying && !SceneObject.IsActiveInTree)
        {
            End();
        }
    }

    private IEnumerator PlayMovie()
    {
        var direction = Main.Instance.DirectionDataManager.GetParam(_directionID);
        // An unknown ID lands here too, since a null direction has no type equal to Movie. The
        // back key is still untouched at this point, so leaving without End is right.
        if (direction?.GetDirectionType() != DirectionDatas.DirectionType.Movie)
        {
            IsPlaying = false;
            Logger.Write("FullScreenMovieController::Play  FAILED . DirectionType is Not Movie");
            yield break;
        }

        IsPlaying = true;
        BackButtonManager.SetEnable(false);
        yield return null;

        Logger.Write("FullScreenMovieController::Play  FilePath is {0} / ControllMode is {1}", direction.DataPath1, _mode);
        var player = Host.Current.Service<IMoviePlayer>();
        _playResult = player.Play(direction.DataPath1, _backColor, _mode);
        // Waits at least one frame before the player is first asked, even when Play has reported
        // failure.
        do
        {
            yield return null;
        }
        while (player.IsPlaying);

        Logger.Write(_playResult ? "FullScreenMovieController::Play  SUCCESS" : "FullScreenMovieController::Play  FAILED");
        var followers = _playResult ? _playSuccessAfterActiveObjectList : _playFailedAfterActiveObjectList;
        followers.ForEach(static target => target.SetActive(true));
        // Only an existing record that is not yet marked is changed, so replaying a movie does not
        // save again.
        if (_playResult && Main.Instance.UserDataController.FindDirectionShowData(_directionID) is { IsShow: false } record)
        {
            record.IsShow = true;
            Main.Instance.UserDataController.SaveUserData(saveToCloud: false);
        }

        yield return null;
        End();
    }

    private void End()
    {
        IsPlaying = false;
        BackButtonManager.SetEnable(true);
    }
}
