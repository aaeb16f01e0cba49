/*
 * Opens the further windows of a pause and passes their outcome on to the play. Retiring and the
 * stage's information run as routines that wait for their window and then resume through
 * PauseUI.OnPlay, while the tutorial returns to this window. OnEnable prepares the buttons and the
 * options flag for each pause, and OnDisable applies the control options if they were opened.
 */
using System.Collections;
using Pommo.Engine.UI;
using Pommo.Tutorial;

namespace Pommo.UI;

/// <summary>The window of a paused play, which leads to the options, the stage's information, the rules and retiring.</summary>
internal sealed class PausePopUpWindowUI : Component
{
    internal required Button _optionWindowButton;

    /// <summary>The scene binds it to <see cref="PauseUI.OnPlay"/> as well.</summary>
    internal required Button _closeButton;
    internal required Button _retireButton;
    internal required Button _infomationButton;
    internal required Button _tutorialButton;
    internal SceneObject? _optionWindow;
    internal SceneObject? _infomationWindow;
    internal RetireUI? _retireUIWindow;
    internal TutorialBook? _tutorialBook;

    /// <summary>The options were opened during this pause.</summary>
    public bool IsShowOptionWindow { get; private set; }

    public void OnShowOptionWindow()
    {
        // Stays false when there is no options window, so OnDisable then has nothing to apply.
        IsShowOptionWindow = _optionWindow is not null;
        _optionWindow?.SetActive(true);
    }

    public void OnShowRetireWindow() => StartRoutine(ShowRetireWindow());

    public void OnShowInfomation() => StartRoutine(ShowInfomationWindow());

    public void OnShowTutorial() => StartRoutine(ShowTutorialWindow());

    /// <summary>
    /// Locks both buttons until the next OnEnable, so they take no second press while the pause
    /// ends. Hiding this window and restarting the clock are left to PauseUI.OnPlay.
    /// </summary>
    public void OnCloseButton()
    {
        _optionWindow?.SetActive(false);
        _closeButton.Interactable = _optionWindowButton.Interactable = false;
    }

    /// <summary>Closes this window and every window opened from it, leaving their questions unanswered.</summary>
    public void CloseAll()
    {
        _optionWindow?.SetActive(false);
        _infomationWindow?.SetActive(false);
        _retireUIWindow?.SceneObject.SetActive(false);
        _tutorialBook?.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    public IEnumerator ShowRetireWindow()
    {
        if (_retireUIWindow is null)
        {
            yield break;
        }

        yield return Utility.ShowModalWindow(_retireUIWindow.SceneObject, null);
        // RetireUI clears this answer whenever it is enabled, so a yes from an earlier opening
        // cannot count here. Any other way of closing leaves the play paused with this window
        // open.
        if (_retireUIWindow.IsSelectRetire)
        {
            CurrentPlay.Processor?.SetAbort();
            yield return PauseUI.OnPlay(null, SceneObject);
        }
    }

    /// <summary>Closing it also ends the pause.</summary>
    public IEnumerator ShowInfomationWindow()
    {
        if (_infomationWindow is not null)
        {
            yield return Utility.ShowModalWindow(_infomationWindow, OnCloseButton);
            yield return PauseUI.OnPlay(null, SceneObject);
        }
    }

    public IEnumerator ShowTutorialWindow()
    {
        if (_tutorialBook is not null)
        {
            _tutorialBook.SceneObject.SetActive(true);
            yield return null;
            yield return _tutorialBook.TutorialStart();
            _tutorialBook.SceneObject.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        IsShowOptionWindow = false;
        _closeButton.Interactable = _optionWindowButton.Interactable = true;
    }

    protected override void OnStart()
    {
        _optionWindowButton.Clicked += OnShowOptionWindow;
        _closeButton.Clicked += OnCloseButton;
        _retireButton.Clicked += OnShowRetireWindow;
        _infomationButton.Clicked += OnShowInfomation;
        _tutorialButton.Clicked += OnShowTutorial;
        // Read once at the start, so both windows must be assigned before then for their buttons
        // to work.
        _infomationButton.Interactable = _infomationWindow is not null;
        _tutorialButton.Interactable = _tutorialBook is not null;
    }

    protected override void OnDisable()
    {
        // Tied to disabling, so the options take effect however the window is closed, CloseAll
        // included.
        if (IsShowOptionWindow)
        {
            CurrentPlay.Processor?.ApplyControlOptions();
        }
    }
}
