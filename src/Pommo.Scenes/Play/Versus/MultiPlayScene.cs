using Pommo.Scenes.Common;
using static Pommo.AppDefine;

namespace Pommo.Scenes.Play;

/// <summary>A match: the rival's slots above the field, the player's below it, and the tug of war between their scores.</summary>
internal static class MultiPlayScene
{
    public const string Music = "Bgm/Versus";

    private const float RivalScale = 0.5f;
    private const float RivalRowY = 1105;
    private const float ItemRowY = 72;

    public static SceneObject Build()
    {
        var own = HolderLayout.Own with
        {
            Items = [.. Enumerable.Range(0, 4).Select(i => new Vector2(84 + (i * 140), ItemRowY))],
            Situation = (new Vector2(660, ItemRowY), () => SituationSlot.Build(PlayerType.I, new Vector2(156, 132))),
        };
        var rival = HolderLayout.Row(new Vector2(333, RivalRowY), RivalScale) with
        {
            Situation = (new Vector2(558, RivalRowY - 2), () => SituationSlot.Build(PlayerType.Other, new Vector2(172, 178))),
        };

        return PlayScene.Build(
            GameType.Multi,
            SceneType.MultiPlayResult,
            Music,
            VersusHud.Build(),
            PlayerControls.Own(own),
            PlayerControls.Side(PlayerType.Other, rival),
            DuelFade.Build(),
            SceneFrame.Canvas("Duels", DuelWindow.Source()));
    }
}
