/*
 * Builds one row for each replayable direction and starts its replay on a click. A row is open
 * only if the player's record says that the direction was shown; otherwise it has the locked
 * picture and no click handler. Replay marks the row as opened and then either leaves for the cut
 * scene or plays the movie over this page. The records belong to the user data, so a change to
 * them has to be saved.
 */
using System.Collections;
using Pommo.Common;
using Pommo.Engine.Platform;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Sound;
using Pommo.Transitions;

namespace Pommo.UI;

/// <summary>The page that replays the movies and cut scenes that the player has seen.</summary>
internal sealed class CutSceneGalleryListUI : GameMenuListUIBase
{
    /// <summary>The row whose thumbnail stands for whatever has not been seen.</summary>
    private const string LOCKED_DIRECTION_ID = "Unlock";

    internal required MovieControlMode _movePlayMode;

    /// <summary>The menu's music, which a movie replaces with its own.</summary>
    internal required BGMPlayer _bgmPlayer;

    public override void BuildList()
    {
        // The sorted list is stored back into the shared data, so other readers of Items see it in
        // order of Number too.
        var directions = Main.Instance.DirectionDataManager.Datas;
        var locked = directions.GetParam(LOCKED_DIRECTION_ID);
        directions.Items = [.. directions.Items.OrderBy(static direction => direction.Params.Number)];
        // The locked row only lends its thumbnail and is not an episode, so it gets no row of its
        // own.
        foreach (var direction in directions.Items.Where(static row => row.Params.CanReplay != 0 && row.ID != LOCKED_DIRECTION_ID))
        {
            var row = CreateContentUI();
            // A direction may have no record at all; the pattern tests below treat that the same
            // as not shown.
            var record = Main.Instance.UserDataController.FindDirectionShowData(direction.ID);
            var picture = record is { IsShow: true } ? direction.Params : locked;
            row.TitleText?.SetText($"第{direction.Params.Number}話");
            row.IconImage?.Sprite = SpriteLoder.Load(picture?.ThumbnailImagePath, picture?.ThumbnailSpriteName);
            // The badge marks what was seen in play but not yet opened from this gallery.
            row.NewBadgeObject?.SetActive(record is { IsShow: true, IsShowOnGallery: false });
            row.Button?.Interactable = record is { IsShow: true };
            if (record is { IsShow: true })
            {
                row.Button?.Clicked += () => Replay(direction, record, row);
            }
        }
    }

    /// <summary>
    /// Saves only on the first opening; a later replay finds the flag set and merely hides the
    /// badge again.
    /// </summary>
    private static void MarkOpened(DirectionShowData record, ListContentUI row)
    {
        if (!record.IsShowOnGallery)
        {
            record.IsShowOnGallery = true;
            Main.Instance.UserDataController.SaveUserData(saveToCloud: false);
        }

        row.NewBadgeObject?.SetActive(false);
    }

    /// <summary>
    /// The packets must be in place before LoadScene. They carry the direction to play, allow
    /// skipping, and name the gallery of the game menu as the place it was started from.
    /// </summary>
    private static void LoadCutScene(string directionID)
    {
        var packet = AreaCutSceneDataPacket.CreateDataPacket(directionID, SceneType.GameMenu, GameMenuSceneType.Gallery);
        packet.EnableSkip = true;
        var packets = new ScenePacketManager(SceneType.GameMenu);
        packets.SetParameter(AreaCutSceneDataPacket.AREA_CUT_SCENE_DATA_PACKET, packet);
        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
        Main.Instance.SceneLoader.LoadScene(SceneType.AreaCutScene, TransitionType.SimpleImage, Main.Instance.CurrentScene);
    }

    /// <summary>
    /// A direction of any other type does nothing, and keeps its badge.
    /// </summary>
    private void Replay(DirectionItem direction, DirectionShowData record, ListContentUI row)
    {
        switch (direction.Params.GetDirectionType())
        {
            case DirectionDatas.DirectionType.CutScene:
                MarkOpened(record, row);
                LoadCutScene(direction.ID);
                break;
            case DirectionDatas.DirectionType.Movie:
                MarkOpened(record, row);
                StartRoutine(PlayMovie(direction.Params.DataPath1));
                break;
        }
    }

    /// <summary>
    /// Waits as a routine until the player stops, and only then starts the menu's music again.
    /// </summary>
    private IEnumerator PlayMovie(string path)
    {
        var player = Host.Current.Service<IMoviePlayer>();
        player.Play(path, Color.Black, _movePlayMode);
        yield return Wait.While(() => player.IsPlaying);
        _bgmPlayer.Play();
    }
}
