/*
 * Handles the title's buttons and picks the scene that follows. A press on start raises the touch
 * blocker and goes to JumpNextScene, either directly or, while the prologue is still unseen, after
 * the PlayPrologue coroutine. JumpNextScene lowers the blocker, collects the stories still to be
 * told, puts a packet for the next scene in a packet manager and hands that to the scene loader
 * before it asks for the load.
 */
using System.Collections;
using Pommo.Common;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Packet;
using Pommo.Social;
using Pommo.Sound;
using Pommo.Transitions;
using Pommo.UI;

namespace Pommo.Menu.Title;

/// <summary>Leads from the title into the game: the prologue the first time, then a new area's opening or the area map.</summary>
internal sealed class TitleManager : Component
{
    internal required Button _gameStartButton;
    internal required Button _leaderboardButton;
    internal required Button _cloudUserDataButton;
    internal required TermsOfServiceUI _termsOfServiceUI;
    internal required FullScreenMovieController _prologueMoviePlayer;
    internal required SocialPopUI _socialPopUI;
    internal required CloudUserDataPopUI _cloudUserDataPopUI;

    /// <summary>The start sound, which the prologue waits for.</summary>
    internal SoundPlayer? _waitForSEFinished;

    /// <summary>
    /// Stays null until OnStart has looked it up, and also when there is no current scene, so each
    /// use is guarded.
    /// </summary>
    private RayCastBlocker? _raycastBlocker;

    public Button GameStartButton => _gameStartButton;

    public Button LeaderboardButton => _leaderboardButton;

    public Button CloudUserDataButton => _cloudUserDataButton;

    public TermsOfServiceUI TermsOfServiceUI => _termsOfServiceUI;

    public FullScreenMovieController PrologueMoviePlayer => _prologueMoviePlayer;

    private static UserDataController Player => Main.Instance.UserDataController;

    public void OnGameStart()
    {
        _raycastBlocker?.SceneObject.SetActive(true);
        // Despite its name, the flag is true once the prologue has been watched: PlayPrologue sets
        // it after the movie. A false value therefore leads to the movie.
        if (Player.UserData.ShowPrologue)
        {
            JumpNextScene();
        }
        else
        {
            TheadDispacther.Instance.RegisterCoroutione(PlayPrologue(), JumpNextScene);
        }
    }

    public void JumpNextScene()
    {
        _raycastBlocker?.SceneObject.SetActive(false);
        HeaderFooterUIManager.Instance.FooterUIController.SetSelectButton(SceneType.AreaMap);

        var packets = new ScenePacketManager(SceneType.Title);
        var directions = Main.Instance.DirectionDataManager;

        // An ending that was cut short by leaving the game plays before the opening of the area that it led to.
        var (endedArea, newArea) = (Player.GetFirstUnseenEnding(), Player.GetFirstNewArea(containSecretArea: false));
        // The order matters, since the stories are joined with commas in this order. With both
        // areas present the packet gets "ending,opening", with one of them a single ID, and with
        // neither the list is empty and the map opens directly.
        string[] stories =
        [
            .. endedArea is null ? [] : new[] { directions.GetAreaEndingDirectionID(endedArea) },
            .. newArea is null ? [] : new[] { directions.GetAreaOpningDirectionID(newArea) },
        ];
        if (stories.Length == 0)
        {
            packets.SetParameter(AreaMapDataPacket.AREA_MAP_DATA_PACKET, new AreaMapDataPacket());
        }
        else
        {
            // A new area takes precedence and is shown in the clouds; an ending alone keeps the
            // ended area on the ground. The list is not empty here, so endedArea cannot be null
            // when newArea is.
            var (area, field) = newArea is null ? (endedArea!, GamePlayField.Ground) : (newArea, GamePlayField.Cloud);
            packets.SetParameter(
                AreaCutSceneDataPacket.AREA_CUT_SCENE_DATA_PACKET,
                AreaCutSceneDataPacket.CreateDataPacket(string.Join(',', stories), SceneType.AreaMap, area, field));
        }

        var next = stories.Length == 0 ? SceneType.AreaMap : SceneType.AreaCutScene;
        var loader = Main.Instance.SceneLoader;
        loader.SetPrevScenePacketManager(packets);
        loader.LoadScene(next, TransitionType.SimpleImage, Main.Instance.CurrentScene);
    }

    protected override void OnStart()
    {
        _gameStartButton.Clicked += OnGameStart;
        _leaderboardButton.Clicked += () => _socialPopUI.SceneObject.SetActive(true);
        _cloudUserDataButton.Clicked += () => _cloudUserDataPopUI.SceneObject.SetActive(true);

        // The shipped game does not sign in to the games service.
        _leaderboardButton.SceneObject.SetActive(false);
        _cloudUserDataButton.SceneObject.SetActive(false);
        _raycastBlocker = Main.Instance.CurrentScene?.SceneObjectContainerManager.FindSceneObject<RayCastBlocker>();
    }

    private IEnumerator PlayPrologue()
    {
        if (_waitForSEFinished?.RequestItem.AudioClip is { } startSound)
        {
            yield return Wait.Seconds(startSound.Length);
        }

        _prologueMoviePlayer.SceneObject.SetActive(true);
        // Activation may start the movie by itself, so a frame passes before the check, and Play
        // is called only if it has not.
        yield return null;
        if (!_prologueMoviePlayer.IsPlaying)
        {
            _prologueMoviePlayer.Play();
        }

        // Another frame lets the player report that it is playing. If it did not yet, the wait
        // below would end at once and the prologue would count as seen.
        yield return null;
        yield return Wait.While(() => _prologueMoviePlayer.IsPlaying);
        Player.UserData.ShowPrologue = true;
    }
}
