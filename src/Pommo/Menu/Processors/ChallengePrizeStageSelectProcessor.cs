/*
 * Loads the prize stages while waking, and routes their PLAY_GAME event to the map's static
 * OnPlayGame, which takes the ticket and sets the next scene on this screen.
 */
using System.Collections;
using Pommo.Ads;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Inputs;
using Pommo.UI.PrizeSelect;

namespace Pommo.Processor;

/// <summary>Runs the list of prize stages, which are entered as the map's stages are.</summary>
internal sealed class ChallengePrizeStageSelectProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : MenuProcessorBase(NO_SCRIPT, scene, data, containers)
{
    private readonly ChallengePeizeStageSelectUIManager? _stageSelectUIManager =
        containers.FindSceneObject<ChallengePeizeStageSelectUIManager>();

    public override IEnumerator ProcessAwake()
    {
        ShowHeaderAndFooter();
        _stageSelectUIManager?.Initialize(this);
        yield return base.ProcessAwake();
        // OnPlayGame takes a string, so this fills the table of events with an argument, and that
        // argument must be the stage ID.
        RegisterUIEvent(AreaMapProcessor.PLAY_GAME, AreaMapProcessor.OnPlayGame);
        InputManager.Instance.AutoUpdate = true;
        yield return ChallengePeizeStageSelectUIManager.LoadList();
    }

    public override IEnumerator ProcessStart()
    {
        // The routine does not wait for the ad to close before going on.
        if (Main.Instance.UserDataController.CanShowVideoAds())
        {
            ADSManager.Instance.ShowVideoAds(null);
        }

        yield return base.ProcessStart();
    }
}
