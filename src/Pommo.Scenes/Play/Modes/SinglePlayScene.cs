using static Pommo.AppDefine;

namespace Pommo.Scenes.Play;

/// <summary>A solo stage: mend the holes and beat the Halons before the time runs out.</summary>
internal static class SinglePlayScene
{
    public static SceneObject Build()
    {
        var strip = PlayHud.Strip(
            Mascot.Build(PlayerType.I).At(Anchor.Left, 8, 0),
            DisturbanceHud.Gauge(out _),
            DisturbanceHud.Remaining(),
            DisturbanceHud.Halons());

        return PlayScene.Build(
            GameType.Single,
            SceneType.SinglePlayResult,
            "Bgm/Single",
            [PlayHud.Score(), strip],
            PlayerControls.Own());
    }
}
