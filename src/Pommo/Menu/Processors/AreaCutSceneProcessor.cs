/*
 * Loads, plays and closes one cut scene part per scene load. The awake step loads the part that
 * the packet points at, the start step plays it, and the update step waits for its end. Closing
 * moves the packet on and decides the next scene: this one again while a part is left, otherwise
 * the one to return to. The packet's direction index and progress are the only memory between
 * these loads, so the same packet is handed on each time.
 */
using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Inputs;
using Pommo.Menu;
using Pommo.Packet;
using Pommo.Sound;
using Pommo.UI;

namespace Pommo.Processor;

/// <summary>Plays one part of one direction, then loads its scene again for the next part, or returns to where the packet says.</summary>
internal sealed class AreaCutSceneProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : CutSceneProcessorBase(scene, data, containers)
{
    private const float VOICE_FADE_TIME = 0.2f;

    private readonly AreaCutSceneDataPacket _packet = (data as AreaCutSceneMenuData)?.Packet ?? new AreaCutSceneDataPacket();

    public override SceneType SceneType => SceneType.AreaCutScene;

    /// <summary>
    /// Worked out at each read, so it follows the packet: before the advance it names the part
    /// being played, afterwards the next one.
    /// </summary>
    private string DataPath => Main.Instance.DirectionDataManager.GetDataPath(_packet.GetCurrentDirection(), _packet.Progress);

    private bool HasPart => DataPath.Length > 0;

    private static string LastEnding =>
        Main.Instance.DirectionDataManager.GetAreaEndingDirectionID(Main.Instance.GameSettingData.FinalAreaID);

    public override IEnumerator ProcessAwake()
    {
        HideHeaderAndFooter();
        if (HasPart)
        {
            yield return CutSceneManager.Load(DataPath);
        }

        yield return base.ProcessAwake();
        CutSceneManager.EnableSkip = _packet.EnableSkip;
        InputManager.Instance.AutoUpdate = true;
    }

    public override IEnumerator ProcessStart()
    {
        yield return base.ProcessStart();
        MenuData?.Timer.Reset();
        if (HasPart)
        {
            CutSceneManager.Play();
        }
        else
        {
            // With nothing to play, the scene finishes at once and closing moves on to the next
            // direction or the return.
            SetFinish();
        }
    }

    public override void ProcessUpdate()
    {
        base.ProcessUpdate();
        if (CutSceneManager.IsFinish)
        {
            SetFinish();
        }
    }

    public override IEnumerator ProcessClose()
    {
        yield return base.ProcessClose();
        yield return null;
        SoundManager.Instance.StartVoiceFadeOut(VOICE_FADE_TIME);

        var packets = new ScenePacketManager(SceneType.Title);
        // Must come before the test below, which asks about the part that follows. With two parts,
        // progress 0 becomes 1 and the scene loads again; then 1 becomes 2, no path is found, and
        // the next direction starts at progress 0.
        Advance();
        if (HasPart)
        {
            NextLoadSceneType = SceneType.AreaCutScene;
            packets.SetParameter(AreaCutSceneDataPacket.AREA_CUT_SCENE_DATA_PACKET, _packet);
        }
        else
        {
            NextLoadSceneType = _packet.ReturnSceneType;
            AddReturnPacket(packets);
        }

        // Comes after the advance, so that a direction just marked as shown is saved too.
        Main.Instance.UserDataController.SaveUserData(saveToCloud: false);
        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
    }

    /// <summary>A direction counts as shown only once its last part is over.</summary>
    private void Advance()
    {
        _packet.Progress++;
        if (!HasPart)
        {
            // Taken before the index moves on, or the mark would go to the following direction.
            var direction = _packet.GetCurrentDirection();
            // Only the first showing passes, so watching the last ending again does not make its
            // message due once more.
            if (Main.Instance.UserDataController.FindDirectionShowData(direction) is { IsShow: false } record)
            {
                record.IsShow = true;

                // Saved with the mark, so that the message comes on whichever map is reached next, after the result or a restart.
                Main.Instance.UserDataController.UserData.IsEndingMessageDue |= direction == LastEnding;
            }

            _packet.DirectionIDIndex++;
            _packet.Progress = 0;
        }
    }

    private void AddReturnPacket(ScenePacketManager packets)
    {
        switch (_packet.ReturnSceneType)
        {
            // A return scene whose packet is missing matches no case and is loaded without one.
            case SceneType.SinglePlayResult when _packet.StageResultPacket is { } result:
                packets.SetParameter(StageResultDataPacket.RESULT_DATA_PACKET, result);
                break;
            case SceneType.GameMenu:
                packets.SetParameter(
                    GameMenuDataPacket.GAME_MENU_DATA_PACKET, new GameMenuDataPacket { GameMenuType = GameMenuSceneType.Gallery });
                break;
            case SceneType.AreaMap:
                packets.SetParameter(
                    AreaMapDataPacket.AREA_MAP_DATA_PACKET,
                    new AreaMapDataPacket
                    {
                        AreaID = _packet.ReturnAreaID,
                        FieldType = _packet.FieldType,
                    });
                break;
            // A play scene gets its stage packet back, so that the stage can go on to load after
            // the cut scene.
            case var play when (Utility.IsInGameScene(play) || play == SceneType.SecretPlay) && _packet.StagePacket is { } stage:
                packets.SetParameter(StageDataPacket.STAGE_DATA_PACKET, stage);
                break;
        }
    }
}
