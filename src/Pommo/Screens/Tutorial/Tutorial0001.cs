/*
 * Runs as two guided taps, with input switched on only while one of them is awaited. Prepare
 * disables the back button, Teach hooks a callback to the stage icon and then to the play button,
 * and each callback sets a flag that the coroutine waits for. TutorialEnd and OnAbandoned both
 * enable the back button again, so it returns whether the lesson finishes or is cut short.
 */
using System.Collections;
using Pommo.GameData;
using Pommo.Inputs;
using Pommo.MasterData;
using Pommo.Processor;
using Pommo.UI.AreaMap;

namespace Pommo.Tutorial;

/// <summary>Leads a new player to the first stage's icon and then to its play button, and pays the life.</summary>
internal sealed class Tutorial0001 : AreaMapTutorial
{
    public const string TO_GAME_PLAY_GUIDE_TRIGGER = "ToGamePlayGuideTrigger";
    public const string STAGE_ICON_INPUT_WAIT_STATE = "StageIconInputWait";
    public const string GAME_PLAY_BUTTON_INPUT_WAIT_STATE = "GamePlayButtonInputWait";
    public const string SINGLE_PLAY_STAGE_1_ID = "0000010000";

    public bool IsPushStageSelectButton { get; private set; }

    public bool IsPushGamePlayButton { get; private set; }

    protected override IEnumerator Prepare(ProcessorBase processor, TutorialObjectConnectorManager connectors, TutorialDataItem row)
    {
        BackButtonManager.SetEnable(false);
        yield break;
    }

    /// <summary>
    /// This is no iterator, so the back button is enabled as soon as the method is called, before
    /// the base routine takes its first step.
    /// </summary>
    public override IEnumerator TutorialEnd()
    {
        BackButtonManager.SetEnable(true);
        return base.TutorialEnd();
    }

    protected override IEnumerator Teach(AreaMapUIManager map)
    {
        // Anywhere else the icon is out of reach, and the mask would leave the player nothing to touch.
        if (map.AreaMapProcessor.AreaID != StageDatas.GetAreaID(SINGLE_PLAY_STAGE_1_ID) || map.Field != GamePlayField.Cloud
            || !map.SetStageIconButtonEvent(SINGLE_PLAY_STAGE_1_ID, () => IsPushStageSelectButton = true))
        {
            // TutorialStart in the base class has switched swiping off, so leaving early must
            // switch it on again.
            map.CanSwipeControl = true;
            yield break;
        }

        var input = InputManager.Instance;
        yield return WaitForGuide(STAGE_ICON_INPUT_WAIT_STATE);
        input.EnableInput = true;
        yield return Wait.Until(() => IsPushStageSelectButton);

        input.EnableInput = false;
        _guideAnimation.SetTrigger(TO_GAME_PLAY_GUIDE_TRIGGER);
        yield return WaitForGuide(GAME_PLAY_BUTTON_INPUT_WAIT_STATE);
        // Granted before the play button gets its callback, so that the free life is there by the
        // time the player can press it.
        Main.Instance.UserDataController.UserData.HasFreeLife = true;
        map.SetButtonEvent(AreaMapUIManager.AreaMapUIButtonType.GamePlayButton, () => IsPushGamePlayButton = true);
        input.EnableInput = true;
        yield return Wait.Until(() => IsPushGamePlayButton);

        input.EnableInput = false;
        _guideAnimation.SetTrigger(TO_FINISH_TRIGGER);
    }

    protected override void OnAbandoned()
    {
        base.OnAbandoned();
        BackButtonManager.SetEnable(true);
    }
}
