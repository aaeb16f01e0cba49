namespace Pommo.Scenes.Play;

/// <summary>Where a side's slots stand, in world units. They must lie off the field and on the screen.</summary>
/// <param name="Pieces">The centres of the three piece slots.</param>
/// <param name="Scale">Of every slot and resting piece.</param>
internal sealed record HolderLayout(Vector2[] Pieces, Vector2 Special, float Scale = 1)
{
    private const float Pitch = 180;
    private const float ItemPitch = 154;

    /// <summary>The player's: a row of slots below the field, and the items below that.</summary>
    public static HolderLayout Own { get; } = Row(new Vector2(Screen.DESIGN_WIDTH / 2f, 228)) with
    {
        Items = Spread(new Vector2(Screen.DESIGN_WIDTH / 2f, 72), ItemPitch),
    };

    /// <summary>The centres of the four stock item slots, for a side that has them.</summary>
    public Vector2[] Items { get; init; } = [];

    /// <summary>The centre of the versus item's slot and its template, for a side that has one.</summary>
    public (Vector2 Centre, Func<SceneObject> Build)? Situation { get; init; }

    /// <summary>The piece slots and the special slot side by side: 720 by 172 at full size.</summary>
    public static HolderLayout Row(Vector2 centre, float scale = 1)
    {
        var places = Spread(centre, Pitch * scale);
        return new HolderLayout(places[..3], places[3], scale);
    }

    private static Vector2[] Spread(Vector2 centre, float pitch) =>
        [.. Enumerable.Range(0, 4).Select(i => centre + new Vector2((i - 1.5f) * pitch, 0))];
}
