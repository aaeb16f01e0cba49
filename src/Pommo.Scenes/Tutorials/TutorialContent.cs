/*
 * Ties template names to the methods that build the tutorials, and builds the book window that
 * they share. Register fills the catalog, while Book serves both the play tutorials, which add it
 * as a child, and Characters, which uses it as the whole tutorial.
 */
using Pommo.Tutorial;

namespace Pommo.Scenes.Tutorials;

/// <summary>The templates that the tutorial table names.</summary>
internal static class TutorialContent
{
    /// <summary>
    /// Passes the builders as delegates without calling them, so registering needs no running play.
    /// The names are lookup keys, and must change together with whatever asks for them.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Tutorial/FirstStage", MapTutorials.FirstStage);
        catalog.AddTemplate("Tutorial/Swipe", MapTutorials.Swipe);
        catalog.AddTemplate("Tutorial/PrizeTab", MapTutorials.PrizeTab);
        catalog.AddTemplate("Tutorial/FirstPieces", PlayTutorials.FirstPieces);
        catalog.AddTemplate("Tutorial/Special", PlayTutorials.Special);
        catalog.AddTemplate("Tutorial/Duel", PlayTutorials.Duel);
        catalog.AddTemplate("Tutorial/StageDetail", static () => Ui.Cover("StageDetail").With(new TutorialStageDetail()));
        catalog.AddTemplate("Tutorial/Characters", Characters);
    }

    /// <summary>A <see cref="TutorialBook"/> with its window: a tutorial of its own, or a child of one.</summary>
    public static SceneObject Book(string title, out TutorialBook book, params SceneObject[] pages)
    {
        var window = new TutorialBookUI { _content = Theme.BookContent(title, BookPage.Height, pages) };
        return Ui.Cover("Lesson", Theme.Book("Book", window)).With(new TutorialBook { _tutorialBookUI = window }, out book);
    }

    private static SceneObject Characters()
    {
        // The book is the root here, with no guide or sequencer beside it. The flag goes on the
        // component that Book hands out, so other books keep their default.
        var root = Book("ポンモのなかま", out var book, MenuPages.Friends(), MenuPages.Levels(), MenuPages.Plays());
        book._disableHeaderFooterInput = true;
        return root;
    }
}
