namespace Pommo.Engine.Rendering;

/// <summary>
/// Pictures that are shown only some time after their scene's first frames, as a banner shows its ribbon, or that the whole run shows
/// now and then, as the cover of a scene change does. A renderer has its workers decode them ahead, so that the frame that first shows
/// one does not wait while it is decoded.
/// </summary>
public static class ExpectedPictures
{
    private static readonly WorldLocal<Book> Books = new(() => new Book());

    /// <summary>A sprite, drawn at its own size unless another is given.</summary>
    public static void Expect(Sprite? sprite, Vector2? size = null, bool isForGood = false) =>
        Expect(sprite?.Texture, size ?? sprite?.Size ?? default, isForGood);

    /// <param name="size">The size, in world units, at which the whole texture will be drawn, which tells the halving it needs.</param>
    /// <param name="isForGood">Kept for the whole run; otherwise for the scene that is being built, or else the loaded one.</param>
    public static void Expect(Texture? texture, Vector2 size, bool isForGood = false)
    {
        if (texture is not Picture picture)
        {
            return;
        }

        var book = Books.Value;
        if (isForGood)
        {
            book.ForGood.Add((picture, size));
            return;
        }

        // A scene's expectations end with it, whether or not a renderer has taken them.
        var scene = World.Current.Scenes.ChangesOfBuilt;
        if (scene != book.Scene)
        {
            (book.Scene, book.ForScene) = (scene, []);
        }

        book.ForScene.Add((picture, size));
    }

    internal static Book Current => Books.Value;

    internal sealed class Book
    {
        public List<(Picture Picture, Vector2 Size)> ForGood { get; } = [];

        /// <summary>A new list for each scene, so that a reader can tell by it whether it has read the scene's expectations.</summary>
        public List<(Picture Picture, Vector2 Size)> ForScene { get; set; } = [];

        /// <summary>The scene of <see cref="ForScene"/>, counted by its changes.</summary>
        public int Scene { get; set; } = -1;
    }
}
