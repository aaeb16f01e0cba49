/*
 * Shows one page of exhibits at a time as a grid of cards, with arrows to turn the pages. Build
 * makes the pager and attaches this component; OnStart then turns by 0 to show the first page, and
 * each arrow turns by one. Turn destroys the old cards and calls the page's factory again, so no
 * exhibit state survives a turn.
 */
namespace Pommo.Scenes.Debugging;

/// <summary>Pages of exhibits on cards. A page exists only while it is shown, so it always starts afresh.</summary>
internal sealed class Showcase(IReadOnlyList<Showcase.Page> pages, int columns, Vector2 cardSize) : Component
{
    private const float Top = 112;

    private Label? _title;
    private SceneObject? _cards;
    private int _index;

    /// <param name="pagerWidth">Of the title and its arrows, which stand at the top right.</param>
    public SceneObject Build(float pagerWidth)
    {
        var pager = Ui.Box(
            "Pager",
            Theme.Pill(Tone.Violet, pagerWidth - 150, 84, Theme.Outlined("", 34).BestFit().Stretch(20, 4, 20, 16).Ref(out _title)),
            Theme.IconButton("Left", size: 76).Sounding("Se/Page").Anchor(Anchor.Left).OnClick(() => Turn(-1)),
            Theme.IconButton("Right", size: 76).Sounding("Se/Page").Anchor(Anchor.Right).OnClick(() => Turn(1)));
        return Ui.Cover("Showcase", pager.Size(pagerWidth, 92).At(Anchor.TopRight, -16, -16)).With(this);
    }

    protected override void OnStart() => Turn(0);

    private void Turn(int step)
    {
        // Adding the count keeps the sum from going negative: with 3 pages, left from 0 gives (0 -
        // 1 + 3) % 3 = 2. At least one page is required.
        _index = (_index + step + pages.Count) % pages.Count;
        _title?.Text = $"{pages[_index].Title} {_index + 1}/{pages.Count}";
        _cards?.Destroy();
        _cards = Ui.Cover("Cards", [.. pages[_index].Build().Select(Card)]).Spawn(SceneObject);
    }

    private SceneObject Card(Exhibit exhibit, int index)
    {
        var caption = Theme.Text(exhibit.Caption, 26).Colored(Palette.Muted).BestFit().Size(cardSize.X - 32, 36).At(Anchor.Top, 0, -14);
        // Centres the columns: with 3 of them the factors are -1, 0 and 1. Whole-number division
        // gives the row.
        return Theme.Card(cardSize.X, cardSize.Y, caption, Ui.Box("Stand", exhibit.Content).At(0, -10)).Named(exhibit.Caption)
            .At(Anchor.Top, (index % columns - (columns - 1) / 2f) * (cardSize.X + 4), -Top - index / columns * (cardSize.Y + 4));
    }

    public sealed record Page(string Title, Func<Exhibit[]> Build);
}
