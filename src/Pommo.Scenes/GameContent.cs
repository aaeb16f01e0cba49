namespace Pommo.Scenes;

/// <summary>Everything that a host needs to run the game: its scenes and templates, and how it starts.</summary>
internal static class GameContent
{
    public static Catalog Catalog { get; } = BuildCatalog();

    private static Catalog BuildCatalog()
    {
        var catalog = new Catalog();
        return catalog;
    }
}
