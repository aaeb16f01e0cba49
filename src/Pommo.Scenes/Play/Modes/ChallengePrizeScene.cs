using Pommo.Scenes.Common;
using Pommo.UI;
using static Pommo.AppDefine;
using static Pommo.MasterData.BonusPrizeParam;

namespace Pommo.Scenes.Play;

/// <summary>A prize stage: the count of broken Devez, and the strip of the prizes that it wins.</summary>
internal static class ChallengePrizeScene
{
    private const float StripHeight = 120;
    private const float IconWidth = 84;

    public static SceneObject Build() => PlayScene.Build(
        GameType.ChallengePrize,
        SceneType.ChallengePrizeResult,
        "Bgm/Prize",
        [
            PlayHud.Score(),
            PlayHud.Strip(
                TallyHud.Counter("Enemy/Body/DevezIcon", BrokenDevez).At(Anchor.Left, 18, -4),
                Prizes().At(Anchor.Right, -18, -4)),
            TallyHud.Hint("まとめて たおすと タイムが ふえるよ！"),
        ],
        PlayerControls.Own(HolderLayout.Own with { Items = [] }));

    private static int BrokenDevez() => (int)(CurrentPlay.StatusOf(PlayerType.I)?.BrokenDevezCountWithBonus ?? 0);

    private static SceneObject Prizes()
    {
        var front = Band("Ui/Bar/Primary", 22).Anchor(Anchor.Left);
        var mask = Ui.Box("Fill", front).Height(StripHeight).Anchor(Anchor.Left).Clip();
        var track = Ui.Image("Ui/Bar/Track").Stretch(-5, 43, -5, 43).Set<Image>(static image => image.BorderScale = 0.75f);
        var strip = Ui.Box("Strip", track, mask).Height(StripHeight).At(Anchor.Left, 14, 10);
        var gauge = new PrizeGaugeUI
        {
            _selfRectTransform = strip.UiRect,
            _maskRectTransform = mask.UiRect,
            _frontRectTransform = front.UiRect,
            _pizeIconInfoArray =
                [.. Enum.GetValues<RarityType>().Select(type => new PrizeGaugeUI.PrizeIconInfo(type, new(() => Icon(type))))],
            // Small enough that the first three borders of every area, up to 40 Devez, fit before the strip scrolls.
            _partSize = 6,
            _onePartGaugeUpSpeed = 8,
            _selfScrollSpeed = 420,
            _selfScrollCheckBorderCount = 3,
        };
        // The prizes that lie past the right edge melt into the paper, so that no count is cut in half as the strip scrolls.
        var fade = Ui.Image("Ui/Panel/Fade").Size(56, 136).At(Anchor.Right, -6, 5).NoHits();
        return Theme.Card(546, 160, Ui.Cover("View", strip).Stretch(10, 4).Clip(), fade).Named("Prizes").With(gauge).AfterActivate();
    }

    private static SceneObject Band(string sprite, float height) =>
        Ui.Image(sprite).Height(height).Set<Image>(image => image.BorderScale = height / 36);

    /// <summary>A bronze prize shows its item; the better ones are wrapped up.</summary>
    private static SceneObject Icon(RarityType rarity)
    {
        var picture = Ui.Icon($"Map/Gift/{(rarity == RarityType.Gold ? "Gold" : "Silver")}", 62).At(0, 4).Ref(out Image image);
        var medal = Ui.Image(rarity == RarityType.Bronze ? "Ui/Round/Plain" : "Ui/Round/Sky", picture).Size(IconWidth);
        var tick = Theme.CheckMark(40).At(28, 28).Inactive();
        var stars = EnemyParts.Burst("Particle/Star", 10, 30, 320, Scenery.Festive);
        var text = Theme.Text("", 26).At(0, -60).Ref(out Label label);
        var animator = new Animator(new AnimationGraph()
            .State("Waiting")
            .State(PrizeGaugeIconUI.SUCCEED_ANIMATION_STATE, new Clip()
                .Show(tick)
                .Show(stars)
                .Scale(tick, (0, 0), (0.3f, 1, Ease.OutBack))
                .Scale(medal, (0, 1), (0.12f, 1.3f), (0.4f, 1))
                .Sounding("Se/Reward")));
        return Ui.Box("Prize", medal, tick, text, stars).Size(IconWidth).Anchor(Anchor.Left)
            .With(animator, new PrizeGaugeIconUI { _prizeImage = image, _animator = animator, _prizeText = label });
    }
}
