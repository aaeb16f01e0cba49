using Pommo.Tutorial;

namespace Pommo.Scenes;

internal static partial class Theme
{
    /// <summary>The pages of a <see cref="Book"/>, in a room of that height. Each object becomes a page.</summary>
    public static TutorialBookContentUI BookContent(string title, float height, params SceneObject[] pages) =>
        Ui.Box("Pages", pages).Size(ContentWidth, height).Attach(new TutorialBookContentUI
        {
            _contentLabel = title,
            _pages = [.. pages.Select(page => page.Attach(new TutorialPageUI()))],
        });

    /// <summary>The window of a book, with the buttons "Left", "Right" and "とじる". It comes inactive.</summary>
    public static SceneObject Book(string name, TutorialBookUI book)
    {
        var pager = Ui.Box(
            "Pager",
            IconButton("Left").Sounding("Se/Page").Anchor(Anchor.Left).Ref(out Button previous),
            Text("", 30).Named("PageCount").Ref(out Label count),
            IconButton("Right").Sounding("Se/Page").Anchor(Anchor.Right).Ref(out Button next)).Size(360, 88);
        var foot = Ui.Box("Foot", CloseButton().Ref(out Button close)).Size(ContentWidth, 100);
        var window = Window(name, book.Content.ContentLabel, book.Content.SceneObject, Layout.Column(10, pager, foot));
        (book._prevButton, book._nextButton, book._closeButton, book._pageCountLabel) = (previous, next, close, count);
        book._contentLabel = window.Find("Panel/Banner/Label")?.Get<Label>();
        return window.With(book).Inactive();
    }
}
