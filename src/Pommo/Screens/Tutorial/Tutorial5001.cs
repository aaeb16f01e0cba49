/*
 * Readies the book before the base class sets the tutorial up, then shows it, plays the guide's
 * animation and waits for a tap on the footer's prize tab. The tap arrives through a handler that
 * sets a flag, which the coroutine polls. At the end the flag for the first cleared area is set.
 */
using System.Collections;
using Pommo.GameData;
using Pommo.Inputs;
using Pommo.MasterData;
using Pommo.Processor;
using Pommo.UI;
using Pommo.UI.AreaMap;

namespace Pommo.Tutorial;

/// <summary>Congratulates on the first cleared area with a book, and leads to the prize tab that it has opened.</summary>
internal sealed class Tutorial5001 : AreaMapTutorial
{
    public const string CongratsAreaClear = "CongratsAreaClear";
    public const string TapChallengePrizeIcon = "TapChallengePrizeIcon";

    internal required TutorialBook _tutorialBook;

    private bool _tapChallengePrizeButton;

    protected override IEnumerator Prepare(ProcessorBase processor, TutorialObjectConnectorManager connectors, TutorialDataItem row) =>
        _tutorialBook.TutorialAwake(processor, connectors, row);

    protected override IEnumerator Teach(AreaMapUIManager map)
    {
        // TutorialAwake has switched input off, and the player needs it for the book and the tab.
        InputManager.Instance.EnableInput = true;
        yield return _tutorialBook.TutorialStart();
        _guideAnimation.Play(CongratsAreaClear);
        yield return WaitForGuide(TapChallengePrizeIcon);

        // If the footer has no such tab, the wait is skipped and the lesson still completes.
        if (HeaderFooterUIManager.Instance.FooterUIController.GetButtonInfo(SceneType.ChallengePrizeStageSelect) is { Button: var tab })
        {
            // The header and footer were disabled in TutorialAwake, so this tab must be enabled by
            // itself.
            tab.Interactable = true;
            tab.Clicked += OnTapChallengePrizeButton;
            try
            {
                yield return Wait.Until(() => _tapChallengePrizeButton);
            }
            finally
            {
                // The footer outlasts the scene, even if the tutorial is cut short.
                tab.Clicked -= OnTapChallengePrizeButton;
            }
        }

        Main.Instance.UserDataController.SetFlag(UserFlagType.FirstAreaClear, true);
    }

    private void OnTapChallengePrizeButton() => _tapChallengePrizeButton = true;
}
