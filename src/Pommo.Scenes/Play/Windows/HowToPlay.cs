/*
 * Builds the rule book as a run of pages in a TutorialBook, and draws the small fields on them.
 * Some pages come from PlayPages; the others are composed by Page, which puts a clear row above
 * and below its rows. Diagram turns rows into a grid of tiles, and SpritesOf picks the sprites for
 * a mark.
 */
using Pommo.Scenes.Tutorials;
using Pommo.Tutorial;

namespace Pommo.Scenes.Play;

/// <summary>The book of the rules, which the pause window opens.</summary>
internal static class HowToPlay
{
    public const float Cell = 62;
    /// <summary>
    /// Nine cells wide, which the rows passed to Page have to match.
    /// </summary>
    public const string ClearRow = ".........";

    public static SceneObject Build()
    {
        var content = Theme.BookContent(
            "あそびかた",
            BookPage.Height,
            PlayPages.Square(),
            PlayPages.Connect(),
            PlayPages.Turn(),
            PlayPages.Ring(),
            Page("しかくを 広げよう", "しかくが できると コンボ開始！\n時間内に 広げるたびに\nリンクが ふえて 高得点！", "...**+o..", "...**+...", "....o...."),
            Page("ガスと ブロック", "コンボが 終わると、下のガスと\nとなりのブロックが 小さくなるよ。", "..b**.h..", "...**g...", "........."),
            PlayPages.Special());
        var window = new TutorialBookUI { _content = content, _activeControlCloseButton = false };
        return Ui.Cover("HowToPlay", Theme.Book("Book", window))
            .With(new TutorialBook { _tutorialBookUI = window, _controlGameTimer = false })
            .Inactive();
    }

    /// <summary>A small field drawn from rows of: . clear, o own, * in a combo, + preview, h hole, g gas, b block.</summary>
    public static SceneObject Diagram(params string[] rows)
    {
        // The rows are joined into one run of marks, which the grid breaks again at the first
        // row's length, so there has to be at least one row and all must be equally long. Five
        // rows of nine give a panel of 590 by 342.
        var cells = string.Concat(rows).Select(mark => Ui.Box("Cell", [.. SpritesOf(mark).Select(name => Ui.Icon($"Tile/{name}", Cell))]));
        return Ui.Image("Ui/Panel/Dark", Layout.Grid(rows[0].Length, new Vector2(Cell), 0, [.. cells]))
            .Size(rows[0].Length * Cell + 32, rows.Length * Cell + 32);
    }

    private static SceneObject Page(string heading, string text, params string[] rows) =>
        BookPage.Of(heading, Diagram([ClearRow, .. rows, ClearRow]), text);

    /// <summary>
    /// The sprites are stacked in this order, with the overlay after its tile. A mark that isn't
    /// listed gives an empty cell, as a dot does.
    /// </summary>
    private static string[] SpritesOf(char mark) => mark switch
    {
        'o' => ["Own"],
        '*' => ["Own", "Square"],
        '+' => ["Cell", "GhostOwn"],
        'h' => ["Cell", "Hole"],
        'g' => ["Cell", "Gas"],
        'b' => ["Cell", "Block"],
        _ => ["Cell"],
    };
}
