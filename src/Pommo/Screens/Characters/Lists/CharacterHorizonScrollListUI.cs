/*
 * Lays the cards out on pages side by side and keeps the scroll view resting on whole pages.
 * CurrentPage is never set by the buttons: they move the view, whose PositionChanged event leads
 * to UpdatePageTo, which updates points and buttons. Dragging takes the same path, and its end
 * starts a routine that eases the view to the nearest page. Positions run from 0 for the first
 * page to 1 for the last.
 */
using System.Collections;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.GameData;

namespace Pommo.UI.Characters;

/// <summary>Character cards on pages that snap into place, with a point for each page and buttons that turn them.</summary>
internal sealed class CharacterHorizonScrollListUI : ChracterScrolllListBaseUI
{
    /// <summary>
    /// The snap waits this many seconds after a drag, then until the velocity falls below
    /// SNAP_VELOCITY, and then takes SNAP_TIME seconds.
    /// </summary>
    private const float SNAP_DELAY = 0.3f;
    private const float SNAP_TIME = 0.5f;
    private const float SNAP_VELOCITY = 50;

    internal required GridLayout _panelLayoutGroup;
    internal required Template<CharacterListPanelUI> _characterListPanelUI;
    internal required ScrollView _scrollRect;
    internal Curve _scrollPageResolveSpeedCurve = Curve.Smooth(0, 1);
    internal required GridLayout _pageLayoutGroup;
    internal required Template<CharacterListPagePointUI> _pagePointUI;
    internal required Button _nextPageButton;
    internal required Button _prevPageButton;

    private readonly List<CharacterListPagePointUI> _pagePointUIList = [];
    private Routine? _snap;
    private int _pageCount;

    public int CurrentPage { get; private set; }

    private int LastPage => Math.Max(0, _pageCount - 1);

    /// <summary>
    /// With four pages LastPage is 3, so position 0.4 gives 1.2 and thus page 1. A tie goes to the
    /// even page: 0.5 gives 1.5 and thus page 2. The clamp covers positions beyond either end.
    /// </summary>
    private int NearestPage => Math.Clamp((int)MathF.Round(_scrollRect.Position * LastPage, MidpointRounding.ToEven), 0, LastPage);

    public override void BuildList(
        CharacterInfo[] characterInfos, Action<CharacterInfo>? selectCharacterAction, MenuData.SceneType sceneType)
    {
        base.BuildList(characterInfos, selectCharacterAction, sceneType);
        DestroyChildren(_panelLayoutGroup.SceneObject);
        var waiting = new Queue<CharacterInfo>(characterInfos);
        for (_pageCount = 0; waiting.Count > 0; _pageCount++)
        {
            var panel = _characterListPanelUI.Spawn(_panelLayoutGroup.SceneObject);
            // Takes no more slots than there are cards left, so 14 cards on panels of six make
            // pages of 6, 6 and 2. A panel needs at least one slot, or the queue would never
            // empty.
            foreach (var slot in panel._characterListItemLayouts.Take(waiting.Count))
            {
                AddCard(panel._characterListItem.Spawn(slot), waiting.Dequeue());
            }
        }

        // As many columns as pages puts the panels in a single row.
        _panelLayoutGroup.Columns = _pageCount;
        BuildPagePoints();
        ShowCurrentPage();
    }

    public void MovePage(int offset) => SetCurrentPageIndex(CurrentPage + offset);

    /// <summary>Scrolls to a page. <see cref="CurrentPage"/> follows when the view reports its new position.</summary>
    public void SetCurrentPageIndex(int page)
    {
        if (page != CurrentPage)
        {
            // A running snap would go on writing its own positions over this one.
            StopSnap();
            _scrollRect.Position = PositionOf(Math.Clamp(page, 0, LastPage));
        }
    }

    public void UpdatePageTo(int pageNumber)
    {
        if (pageNumber != CurrentPage)
        {
            CurrentPage = pageNumber;
            ShowCurrentPage();
        }
    }

    public void UpdateCurrentCharacterListMoveButton()
    {
        _prevPageButton.SceneObject.SetActive(CurrentPage > 0);
        _nextPageButton.SceneObject.SetActive(CurrentPage < LastPage);
    }

    public IEnumerator ScrollToNearestPage()
    {
        yield return Wait.Seconds(SNAP_DELAY);
        while (_scrollRect.Velocity >= SNAP_VELOCITY)
        {
            yield return null;
        }

        // The target is fixed only now, as the view may have glided on to another page since the
        // drag ended.
        var (start, end) = (_scrollRect.Position, PositionOf(NearestPage));
        for (var time = 0f; time < SNAP_TIME;)
        {
            yield return Wait.EndOfFrame;
            time += Clock.DeltaTime;
            _scrollRect.Position = Scalar.Lerp(start, end, _scrollPageResolveSpeedCurve.Evaluate(time / SNAP_TIME));
        }

        // The last frame can overshoot the time and the curve need not end at 1, so the exact
        // position is set here.
        _scrollRect.Position = end;
    }

    protected override void OnEnable() => SetCurrentPageIndex(0);

    protected override void OnStart()
    {
        base.OnStart();
        _nextPageButton.Clicked += () => MovePage(1);
        _prevPageButton.Clicked += () => MovePage(-1);
        _scrollRect.PositionChanged += _ => UpdatePageTo(NearestPage);
        // A new drag ends the snap, which would otherwise pull the view away from the player.
        _scrollRect.DragBegan += StopSnap;
        _scrollRect.DragEnded += () =>
        {
            StopSnap();
            _snap = StartRoutine(ScrollToNearestPage());
        };
    }

    /// <summary>
    /// Page 1 of four lies at 1/3. With one page or none the result is 0, which avoids a division
    /// by zero.
    /// </summary>
    private float PositionOf(int page) => LastPage > 0 ? (float)page / LastPage : 0;

    private void StopSnap() => _snap?.Stop();

    private void BuildPagePoints()
    {
        _pagePointUIList.Clear();
        DestroyChildren(_pageLayoutGroup.SceneObject);
        // A single page gets no points at all.
        while (_pageCount > 1 && _pagePointUIList.Count < _pageCount)
        {
            _pagePointUIList.Add(_pagePointUI.Spawn(_pageLayoutGroup.SceneObject));
        }

        _pageLayoutGroup.Columns = _pagePointUIList.Count;
    }

    private void ShowCurrentPage()
    {
        for (var page = 0; page < _pagePointUIList.Count; page++)
        {
            _pagePointUIList[page].SetOn(page == CurrentPage);
        }

        UpdateCurrentCharacterListMoveButton();
    }
}
