/*
 * Builds the two kinds of character list, one paged sideways and one a scrolling grid, along with
 * the cards they show. Both make their tool buttons and sort window through the same helpers and
 * pass them to a list component. The cards, pages and page points are passed as factories, so the
 * component decides how many there are. A caller must place the sort window itself, in front of
 * the list.
 */
using Pommo.GameData;
using Pommo.UI.Characters;
using static Pommo.UI.Characters.CharacterListItem;
using static Pommo.UI.Characters.ChracterScrolllListBaseUI;

namespace Pommo.Scenes.Characters;

/// <summary>The lists of character cards. Each gives its sort window apart, which belongs in front of the screen.</summary>
internal static class CharacterLists
{
    /// <summary>
    /// At the grid's card width of 156, four cards with gaps of 12 take 660 of the page's 684, and
    /// a fifth would need 828.
    /// </summary>
    private const int CardsOnPage = 4;
    /// <summary>
    /// The buttons' height of 84 and 8 to spare. It is taken from the list's height, so 560 leaves
    /// 468 for the cards.
    /// </summary>
    private const float ToolsHeight = 92;

    /// <summary>
    /// Cell size in the scrolling grid; the paged list does not use it.
    /// </summary>
    private static readonly Vector2 CardSize = new(156, 196);

    /// <summary>
    /// Each sort window makes its buttons from this array, so an order offered elsewhere must also
    /// be in here.
    /// </summary>
    private static readonly SortType[] AllOrders =
        [SortType.ID, SortType.FirstGetDate, SortType.Level, SortType.Rarily, SortType.Score, SortType.WaitTime, SortType.ComboTime];

    /// <summary>The orders that give nothing away about a character's strengths.</summary>
    private static readonly SortType[] ProfileOrders = [SortType.ID, SortType.FirstGetDate, SortType.Rarily];

    /// <summary>A tray with one row of cards to a page.</summary>
    public static SceneObject Paged(out SceneObject sortWindow)
    {
        // Serves as the cell of the grid, the size of the view and the wheel step, so one step
        // moves exactly one page. Change them together.
        var page = new Vector2(684, 236);
        sortWindow = SortWindow(AllOrders).Ref(out CharacterSortTypeSelectUI sortUI);
        return Theme.Card(
                732, 430,
                Layout.Row(12, SortButton(out var sortText).Ref(out Button sort), ShowButton(out var showText).Ref(out Button show))
                    .At(Anchor.Top, 0, -18),
                Theme.Inset(
                    page.X + 8, page.Y,
                    Ui.Scroll("Pages", Layout.Grid(1, page, 0).Ref(out GridLayout pages), Axis.Horizontal)
                        .Size(page.X, page.Y).Ref(out ScrollView view).Set<ScrollView>(scroll => scroll.WheelStep = page.X)).At(0, -8),
                Layout.Grid(1, new Vector2(30), 14).Named("Points").At(0, -163).Ref(out GridLayout points),
                Theme.IconButton("Left", size: 72).Named("PreviousPage").Sounding("Se/Page").At(-130, -164).Ref(out Button previous),
                Theme.IconButton("Right", size: 72).Named("NextPage").Sounding("Se/Page").At(130, -164).Ref(out Button next))
            .Named("List")
            .With(new CharacterHorizonScrollListUI
            {
                _linkDetail = LinkDetailType.Status,
                _sortTypeSelectButton = sort,
                _sortTypeSelectText = sortText,
                _sortTypeSelectUI = sortUI,
                _visibleChangeButton = show,
                _visibleButtonText = showText,
                _scrollRect = view,
                _panelLayoutGroup = pages,
                _characterListPanelUI = new(Page),
                _pageLayoutGroup = points,
                _pagePointUI = new(Point),
                _prevPageButton = previous,
                _nextPageButton = next,
            });
    }

    /// <summary>A scrolling grid under its buttons. Cards that lead to profiles have no values to choose from.</summary>
    public static SceneObject Grid(LinkDetailType link, float width, float height, out SceneObject sortWindow)
    {
        const float spacing = 8;
        var leadsToStatus = link == LinkDetailType.Status;
        sortWindow = SortWindow(leadsToStatus ? AllOrders : ProfileOrders).Ref(out CharacterSortTypeSelectUI sortUI);
        // Each card counts with the gap after it, 164 in all, and the cast rounds down: a width of
        // 684 gives 4.17, so 4 columns. Below 164 the count would be 0.
        var cards = Layout.Grid((int)(width / (CardSize.X + spacing)), CardSize, spacing).Padding(new Margins(0, 22));
        var tools = Layout.Row(8, SortButton(out var sortText).Ref(out Button sort)).At(Anchor.Top, 0, 0);
        // Made before it is attached because the show button below writes straight into its
        // fields.
        var list = new CharacterVerticalScrollListUI
        {
            _linkDetail = link,
            _sortTypeSelectButton = sort,
            _sortTypeSelectText = sortText,
            _sortTypeSelectUI = sortUI,
            _panelLayoutGroup = cards.Require<GridLayout>(),
            _listItem = new(Card),
        };
        // A profile list gets no show button, and both of its fields keep their defaults.
        if (leadsToStatus)
        {
            // Passing the fields as out arguments works only while they are fields; properties
            // would not compile.
            tools.Add(ShowButton(out list._visibleButtonText).Ref(out list._visibleChangeButton));
        }

        // The tools hang from the top and the cards from the bottom, ToolsHeight shorter than the
        // box, so they do not overlap.
        return Ui.Box("List", tools, Theme.Scroll("Cards", width, height - ToolsHeight, cards).At(Anchor.Bottom, 0, 0))
            .Size(width, height)
            .With(list);
    }

    private static SceneObject SortButton(out Label text) => Tool("Sort", "ならび", 300, out text);

    private static SceneObject ShowButton(out Label text) => Tool("Show", "表示", 268, out text).Sounding("Se/Toggle");

    /// <summary>
    /// The value's first inset grows by 22 for each character of the caption, which stands at the
    /// left: 92 for "ならび" and 70 for "表示". A longer caption leaves less room for the value.
    /// </summary>
    private static SceneObject Tool(string name, string caption, float width, out Label text) => Theme.Button(
        name, Tone.Plain, width, 84,
        Theme.Text("", 28).Named("Value").BestFit().Stretch(26 + 22 * caption.Length, 4, 16, 20).Ref(out text),
        Theme.Caption(caption).At(Anchor.Left, 22, 8));

    /// <summary>
    /// Buttons are made for all orders, whatever is offered; the component gets the offered ones as
    /// _showList.
    /// </summary>
    private static SceneObject SortWindow(SortType[] offered)
    {
        // An array, so that the buttons laid out below are the same ones the component holds.
        SortButtonInfo[] orders =
        [
            .. AllOrders.Select(static type =>
                new SortButtonInfo(type, Theme.Button(GetSortParamTypeString(type), Tone.Sky).Sounding("Se/Decide").Require<Button>())),
        ];
        return Theme.Window(
                "SortWindow", "ならびかえ",
                Layout.Grid(2, new Vector2(280, 100), 12, [.. orders.Select(static order => order.Button.SceneObject)]),
                Theme.CloseButton("やめる").Ref(out Button cancel))
            .With(new CharacterSortTypeSelectUI { _sortButtonInfos = orders, _showList = offered, _cancelButton = cancel })
            .Inactive();
    }

    /// <summary>
    /// Made once for each page the list component asks for. The slots start empty, and the panel
    /// component gets them with the factory for cards.
    /// </summary>
    private static SceneObject Page()
    {
        SceneObject[] slots = [.. Enumerable.Range(0, CardsOnPage).Select(static _ => Ui.Image("Briefing/Parts/Slot"))];
        return Ui.Box("Page", Layout.Row(12, slots).At(0, -4))
            .With(new CharacterListPanelUI { _characterListItem = new(Card), _characterListItemLayouts = slots });
    }

    /// <summary>
    /// Starts without a sprite; the component holds both and sets the one that applies.
    /// </summary>
    private static SceneObject Point() => Ui.Icon(null, 30).Ref(out Image image).With(new CharacterListPagePointUI
    {
        _image = image,
        _onSprite = Sprite.Load("Briefing/Parts/PointOn"),
        _offSprite = Sprite.Load("Briefing/Parts/PointOff"),
    });

    private static SceneObject Card()
    {
        // Stars, level and amount share this height and the same middle, so they would cover one
        // another if shown together.
        const float valueY = -60;
        // The mark is a child of the frame, so both are hidden until the frame is made active. The
        // NEW pill takes no hits, so a press on it still reaches the card.
        var face = Ui.Image(
            "Briefing/Parts/Card",
            Ui.Icon(null, 152).At(0, 28).Ref(out Image picture),
            Layout.Grid(1, new Vector2(40), -2).Named("Rarity").At(0, valueY).Ref(out GridLayout rarity),
            Theme.Text("", 32).Named("Level").At(0, valueY).Ref(out Label level),
            Theme.Text("", 32).Named("Amount").At(0, valueY).Ref(out Label amount),
            Ui.Icon(null, 212).Named("Frame").Ref(out Image frame)
                .Add(Ui.Icon(null, 48).At(58, 80).Ref(out Image mark).Popping()).Inactive(),
            Theme.Pill(Tone.Danger, 88, 44, Theme.Outlined("NEW", 22).At(0, 4)).Named("New")
                .At(-38, 88).NoHits().Pulsing().As(out var isNew));
        // Stars are 40 wide with a gap of -2, so three take 116. With the amount format, 3 reads
        // "×3".
        return Theme.Pressable("Card", face, new Button()).Sounding("Se/Pick").Ref(out Button button).With(new CharacterListItem
        {
            _selectButton = button,
            _characterImage = picture,
            _secretSprite = CharacterDetails.Secret,
            _rarityLayoutGroup = rarity,
            _rarityImage = new(static () => Ui.Icon("Ui/Icon/Star", 40)),
            _levelText = level,
            _amountText = amount,
            _amountTextFormat = "×{0}",
            _newImage = isNew,
            _selectFrameImage = frame,
            _selectFrameTextImage = mark,
            _selectFrameInfoArray = [Frame(SelectFrameType.Equip), Frame(SelectFrameType.Select)],
        });
    }

    /// <summary>
    /// The enum's name is part of the path, as in EquipFrame and EquipMark, so renaming a member
    /// means renaming its art.
    /// </summary>
    private static SelectFrameInfo Frame(SelectFrameType type) =>
        new(type, Sprite.Load($"Briefing/Parts/{type}Frame"), Sprite.Load($"Briefing/Parts/{type}Mark"));
}
