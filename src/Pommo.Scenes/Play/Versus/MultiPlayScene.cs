using Pommo.Scenes.Common;
using Pommo.UI;
using static Pommo.AppDefine;

namespace Pommo.Scenes.Play;

/// <summary>A match: the rival's slots above the field, the player's below it, and the tug of war between their scores.</summary>
internal static class MultiPlayScene
{
    public const string Music = "Bgm/Versus";

    private const float RivalScale = 0.5f;
    private const float RivalRowY = 1105;
    private const float ItemRowY = 72;

    /// <summary>In front of the scores that are flying to the panels, which a duel holds in mid-air.</summary>
    private const int DuelOrder = 1;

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
            RivalHand(),
            DuelFade.Build(),
            SceneFrame.Canvas("Duels", DuelWindow.Source()).Set<Canvas>(static canvas => canvas.SortingOrder = DuelOrder));
    }

    /// <summary>The rival slows down as it nears its tile, as a person would.</summary>
    private static SceneObject RivalHand() => new SceneObject("RivalHand")
        .With(new AIPlayerControlUI { _moveCurveArray = [Curve.Smooth(0, 1), Curve.Eased(0, 1, 1, Ease.OutQuad)] })
        .Listed();
}
