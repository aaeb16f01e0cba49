/*
 * Builds the score breakdown and the rank-up window as object trees and ties each to the component
 * that runs it. Labels and buttons are caught with Ref(out ...) while the tree is being built,
 * then handed to the component's fields in With, so it holds direct references to the texts that
 * start empty. Both trees are returned inactive.
 */
using Pommo.UI;

namespace Pommo.Scenes.Results;

/// <summary>The windows that only a result opens. They come inactive.</summary>
internal static class ResultWindows
{
    /// <summary>A <see cref="ScoreDitialUI"/>.</summary>
    public static SceneObject ScoreDetail()
    {
        var divider = Theme.Flat(Palette.Sun, 0.1f).Named("Divider").Size(Theme.ContentWidth, 6);
        var total = Theme.Headline("", 48, Palette.Gold).Named("Total").Ref(out Label totalText);
        // ScoreRow goes in as a method, not as a finished row. The divider and the total are
        // locals because they are both laid out here and given to the component.
        return Theme.Window("ScoreDetailWindow", "スコアのうちわけ", Layout.Column(10, divider, total), Theme.CloseButton().Ref(out Button close))
            .With(new ScoreDitialUI { _itemTemplate = new(ScoreRow), _divider = divider, _totalText = totalText, _closeButton = close })
            .Inactive();
    }

    /// <summary>A <see cref="UserRankUpUI"/>.</summary>
    public static SceneObject RankUp()
    {
        var disc = Ui.Image("Ui/Round/Primary", Theme.Headline("", 116).Named("Rank").At(0, 12).Ref(out Label rank)).Size(230);
        var emblem = Ui.Box("Emblem", Scenery.Rays(480), disc, Celebration.Sparks(2), Scenery.Twinkles(460, 240, 7))
            .Size(Theme.ContentWidth, 290);
        // The slam is given only the disc, not the whole emblem, so the disc must exist as a local
        // first. The jingle is an event at time 0, when the clip starts.
        emblem.With(new Animator(Celebration.Slam(disc, "Se/Stamp").Event(0, Sounds.Jingle, "Jingle/RankUp")));
        var window = Theme.Window(
            "RankUp",
            Ui.Box("Title", Celebration.Ribbon("ランクアップ！", Tone.Primary).At(0, 50)).Height(20),
            emblem,
            Theme.Inset(Theme.ContentWidth, 84, Theme.Text("", 32).BestFit().Stretch(20, 6).Ref(out Label bonus)),
            Layout.Row(8, Ui.Icon("Ui/Icon/Heart", 44), Theme.Text("ハートがかいふくしたよ！")),
            Theme.CloseButton("やったね！", Tone.Primary).Ref(out Button close));
        return window.Add(Scenery.Confetti(80).At(0, 150))
            .With(new UserRankUpUI { _closeButton = close, _userRankText = rank, _rankBonusText = bonus })
            .Inactive();
    }

    private static SceneObject ScoreRow() => Theme.Inset(
            Theme.ContentWidth, 62,
            Theme.Text("").At(Anchor.Left, 24, -2).Ref(out Label left),
            Theme.Text("", 30).At(Anchor.Right, -24, -2).Ref(out Label right))
        .Named("Row")
        .With(new ScoreDitialItemUI { _leftLabel = left, _rightLabel = right });
}
