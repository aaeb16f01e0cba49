using Pommo.MasterData;

namespace Pommo.Scenes.Map;

/// <summary>
/// All that sets one area's map apart; its art and music go by its number. Places are offsets from the middle of the screen, in the
/// order of the stages' numbers, and each needs its row in the stage table.
/// </summary>
/// <param name="Resident">The character who lives here, by the name of its art.</param>
/// <param name="Guest">Another, who is visiting the clouds.</param>
/// <param name="Bend">How far the roads swing out, as a share of their length.</param>
internal sealed record AreaPlan(
    int Number, string Name, Tone Tone, string Resident, string Guest, float Bend, Vector2[] Solo, Vector2[] Versus, Vector2 Boss)
{
    public static IReadOnlyList<AreaPlan> All { get; } =
    [
        new(1, "そよかぜ草原", Tone.Good, "Sakuramo", "Wakabamo", Bend: 0.3f,
            Solo: [new(-150, -250), new(160, -140), new(-160, 10), new(170, 150), new(-110, 300)],
            Versus: [new(-110, -280), new(140, -130)], Boss: new(-50, 140))
        {
            Secret = new(225, 335),
        },
        new(2, "しおさい海岸", Tone.Sky, "Namimo", "Sakuramo", Bend: -0.24f,
            Solo: [new(-190, -230), new(70, -150), new(220, 70), new(-150, 80), new(40, 310)],
            Versus: [new(130, -290), new(-140, -130)], Boss: new(80, 60)),
        new(3, "ひだまり砂漠", Tone.Primary, "Hinatamo", "Namimo", Bend: 0.05f,
            Solo: [new(-190, -200), new(200, -200), new(130, 60), new(-150, 70), new(0, 310)],
            Versus: [new(-140, -240), new(150, -200)], Boss: new(0, 110)),
        new(4, "ネオンの街", Tone.Violet, "Pikamo", "Tsukiyomo", Bend: 0.3f,
            Solo: [new(20, -250), new(-190, -50), new(190, 0), new(-150, 230), new(190, 300)],
            Versus: [new(150, -290), new(-150, -170)], Boss: new(30, 40)),
        new(5, "オーロラ氷原", Tone.Sky, "Auroramo", "Hinatamo", Bend: -0.12f,
            Solo: [new(110, -250), new(-170, -110), new(-180, 170), new(50, 320), new(190, 60)],
            Versus: [new(90, -280), new(-150, -110)], Boss: new(70, 100)),
    ];

    /// <summary>The place of the secret stage among the clouds, if the area has one.</summary>
    public Vector2? Secret { get; init; }

    public string ID => StageDatas.CreateAreaID(Number);

    public string Art(string name) => $"Area/{ID}/{name}";
}
