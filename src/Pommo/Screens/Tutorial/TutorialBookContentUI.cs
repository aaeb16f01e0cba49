namespace Pommo.Tutorial;

/// <summary>The pages of a book, of which one shows at a time. It always opens on the first.</summary>
internal sealed class TutorialBookContentUI : Component
{
    internal string _contentLabel = "TutorialPP";
    internal List<TutorialPageUI> _pages = [];

    /// <summary>The book's title.</summary>
    public string ContentLabel => _contentLabel;

    public List<TutorialPageUI> Pages => _pages;

    public TutorialPageUI? CurrentPage { get; private set; }

    public int CurrentPageIndex { get; private set; }

    public int PageCount => _pages.Count;

    public bool IsFirstPage => CurrentPageIndex == 0;

    public bool IsLastPage => CurrentPageIndex + 1 >= PageCount;

    public void SetPage(int page)
    {
        if (page < 0 || page >= PageCount || _pages[page] == CurrentPage)
        {
            return;
        }

        CurrentPage?.SceneObject.SetActive(false);
        (CurrentPageIndex, CurrentPage) = (page, _pages[page]);
        CurrentPage.SceneObject.SetActive(true);
    }

    public void MovePage(int offset) => SetPage(Math.Max(0, Math.Min(CurrentPageIndex + offset, PageCount - 1)));

    protected override void OnEnable() => Rewind();

    // Also here, since the window around it is enabled first, and reads the page.
    protected override void OnDisable() => CurrentPageIndex = 0;

    private void Rewind()
    {
        (CurrentPageIndex, CurrentPage) = (0, null);
        _pages.ForEach(static page => page.SceneObject.SetActive(false));
        SetPage(0);
    }
}
