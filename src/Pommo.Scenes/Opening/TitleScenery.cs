using Pommo.Menu.Title;

namespace Pommo.Scenes.Opening;

/// <summary>The title's picture: Pommo flying over the meadow, while clouds, islands and pieces drift by at their own depths.</summary>
internal static class TitleScenery
{
    /// <summary>Far enough from the centre for the widest cloud to be out of sight.</summary>
    private const float OffScreen = 640;

    private static readonly string[] Clouds = ["Title/Cloud1", "Title/Cloud2", "Title/Cloud3"];
    private static readonly string[] Islands = ["Title/Island1", "Title/Island2", "Title/Balloon"];
    private static readonly string[] Pieces = ["Title/Piece1", "Title/Piece2", "Title/Piece3"];

    public static SceneObject Build() => Ui.Cover(
        "Scenery",
        Ui.Image("Title/Sky").Stretch(),
        Scenery.Rays(1150, Color.White.WithAlpha(0.3f)).At(0, 340),
        Stream("HighClouds", 570, seconds: 64, count: 4, Clouds, cloud => Faded(cloud, 0.45f).Scaled(0.7f)),
        Stream("FarClouds", 150, seconds: 46, count: 3, Clouds, cloud => Faded(cloud, 0.6f).Scaled(0.85f)),
        Stream("Islands", -120, seconds: 33, count: 3, Islands, island => island.Scaled(0.85f).Bobbing(10, 4.2f)),
        Stream("Pieces", 70, seconds: 21, count: 3, Pieces, piece => piece.Bobbing(26, 3.1f)),
        Ui.Image("Title/Meadow").Anchor(Anchor.Bottom).StretchX(),
        Stream("NearClouds", -200, seconds: 15, count: 2, Clouds, cloud => Faded(cloud, 0.92f)),
        Logo().At(0, 385),
        Ui.Box("Flight", PommoFigure.Build().Scaled(1.4f).Turned(-5).Swaying(26, 6.4f), Scenery.Twinkles(480, 340)).At(0, -30)).NoHits();

    private static SceneObject Logo() => Ui.Box("Logo", Ui.Image("Title/Logo").Bobbing(6, 3.4f), Scenery.Twinkles(660, 300, rate: 3));

    private static SceneObject Faded(SceneObject picture, float opacity) => picture.Colored(Color.White.WithAlpha(opacity));

    /// <summary>Pictures that cross the screen from right to left in so many seconds, that many of them on the way at a time.</summary>
    private static SceneObject Stream(
        string name, float y, float seconds, int count, string[] pictures, Func<SceneObject, SceneObject> dress)
    {
        var (start, end) = (Ui.Box("Start").At(OffScreen, 0), Ui.Box("End").At(-OffScreen, 0));
        return Ui.Box(name, start, end).At(0, y).With(new ScrollObjectSet
        {
            _startPoint = start,
            _endPoint = end,
            _scrollObjects = [.. pictures.Select(path => new Template(() => Ui.Box("Drifter", dress(Ui.Image(path)))))],
            _scrollTime = seconds,
            _spawnCycleTime = seconds / count,
            _headStart = seconds,
        });
    }
}
