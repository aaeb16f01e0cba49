/*
 * Leafs through the pages of a TutorialBookContentUI. The page buttons and Open all go through
 * MoveContentPageIndex, which has the content clamp and switch the page, and then redraws buttons
 * and counter from the content's index. That order matters, because UpdateUI reads only the
 * content's state.
 */
using Pommo.Engine.UI;

namespace Pommo.Tutorial;

/// <summary>A window of pages to leaf through.</summary>
internal class TutorialBookUI : Component
{
    internal Button? _prevButton;
    internal Button? _nextButton;
    internal Button? _closeButton;
    internal Label? _pageCountLabel;
    internal Label? _contentLabel;
    internal required TutorialBookContentUI _content;

    /// <summary>Hides the close button until the last page has been seen.</summary>
    internal bool _activeControlCloseButton = true;

    public TutorialBookContentUI Content => _content;

    public bool IsActive => SceneObject.IsActive;

    public void MoveContentPageIndex(int offset)
    {
        _content.MovePage(offset);
        UpdateUI();
    }

    public void Close()
    {
        _content.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    // Not left to the start step: the window is drawn once before that.
    protected override void OnCreate() => _closeButton?.SceneObject.SetActive(!_activeControlCloseButton);

    protected override void OnEnable() => Open();

    protected override void OnStart()
    {
        _prevButton?.Clicked += () => MoveContentPageIndex(-1);
        _nextButton?.Clicked += () => MoveContentPageIndex(1);
        _closeButton?.Clicked += Close;
        _contentLabel?.Text = _content.ContentLabel;
        Open();
    }

    private void Open()
    {
        _content.SceneObject.SetActive(true);
        // An offset of 0 keeps the index and just redraws the controls, so index 0 of 3 pages
        // reads "1/3" without a previous button.
        MoveContentPageIndex(0);
    }

    private void UpdateUI()
    {
        _prevButton?.SceneObject.SetActive(!_content.IsFirstPage);
        _nextButton?.SceneObject.SetActive(!_content.IsLastPage);
        _pageCountLabel?.SetText($"{_content.CurrentPageIndex + 1}/{_content.PageCount}");
        // There is no branch that hides the button, so it stays when the player leafs back. A book
        // of one page shows it at once, as 0 + 1 >= 1.
        if (_content.IsLastPage)
        {
            _closeButton?.SceneObject.SetActive(true);
        }
    }
}
