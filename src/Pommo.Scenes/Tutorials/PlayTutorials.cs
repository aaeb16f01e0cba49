/*
 * Builds the lessons of a play as scene trees. FirstPieces, Special and Duel each gather spots
 * from PlaySpots, chain them with balloons and hands into a Guide, and add a book of pages.
 * Building the guide yields a sequencer, and that and the book are both handed to the tutorial
 * component on the returned root. The spots work through delegates that read the current play, so
 * no tile or holder position is fixed here; only the balloon heights are.
 */
using Pommo.Duel;
using Pommo.Processor.GameProcessor;
using Pommo.Tutorial;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Scenes.Tutorials.GuideParts;
using static Pommo.Scenes.Tutorials.PlaySpots;

namespace Pommo.Scenes.Tutorials;

/// <summary>The books and guides of the tutorials inside a play.</summary>
internal static class PlayTutorials
{
    // Where a balloon hides neither the field nor the holders, and where it hides only the holders.
    private const float High = 450;
    private const float Low = -420;

    /// <summary>Nearer to the first stage's field, which is small.</summary>
    private const float Near = 345;

    public static SceneObject FirstPieces()
    {
        // Both pieces of this lesson are dragged from this one holder. The turns 0 and 1 below are
        // zero-based indexes into the tutorial's turn list, so the list needs at least two
        // entries.
        const HolderID first = HolderID.TetriminoHolder1;
        var (board, holder) = (Board(), Holder(first).Framed());
        var gauge = Widget("Strip", new Margins(14, 20, 14, -4));
        SceneObject[] turn =
        [
            Shade(board, holder),
            Target(1),
            Balloon($"つぎは ピースを {Key("タップ")}して、\n光るマスと おなじ向きに 回そう！", Near),
            GuideHand.Tapping(holder),
        ];
        // The step names are plain strings that the compiler can't check against the tutorial. The
        // tap step and the second drag both use turn 1, so the outline that the player turns the
        // piece to match is the one it is then dragged to.
        var guide = new Guide()
            .Show("Drag", AskForDrag($"光るマスまで {Key("ドラッグ")}しよう。\nはなして 少しまつと 着地するよ。", Near, first, 0), "Step1", "Step2")
            .Show("Turn", turn, "Step3", "Step4")
            .Show("DragTurned", AskForDrag($"その向きで 光るマスへ {Key("ドラッグ")}！\n回しすぎたら、またタップしてね。", Near, first, 1), until: "Step5")
            .Tell("Square", $"{Key("しかく")}が できた！\n少しすると ホールごと 消えるよ。\nそれまでに 広げると 高得点！", Low, Board())
            .Tell("Goal", $"{Key("のこり")}を クリアの線まで へらそう！\nホールの上に しかくを つくってね。", Low, Board(), gauge.Framed())
            .Blank("Finish", "Step6");
        var lesson = TutorialContent.Book(
            "あそびかた", out var book, PlayPages.Square(), PlayPages.Connect(), PlayPages.Turn(), PlayPages.Ring());
        // The guide is built while the arguments of Cover are evaluated, so the sequencer is
        // already set when With receives the component that needs it.
        return Ui.Cover("FirstPieces", guide.Build(out var sequencer).Inactive(), lesson)
            .With(new Tutorial0002 { _sequencer = sequencer, _tutorialBook = book });
    }

    public static SceneObject Special()
    {
        var item = Holder(HolderID.ItemTetriminoHolder3);
        // Low + 40 puts this balloon at -380. The drag that follows has its own turn list entry,
        // 0, and starts from the special holder instead of the item holder.
        var guide = new Guide()
            .Show("Item", AskForTap($"{Key("ポンモチャージ")}を 1こ あげる！\nタップして つかってみよう。", Low + 40, item, fromSide: true), until: "Step2")
            .Show("Drag", AskForDrag($"{Key("スペシャル")}が たまったよ！\n光るマスまで ドラッグしよう。", High, HolderID.SpTetriminoHolder, 0));
        var lesson = TutorialContent.Book("スペシャル", out var book, PlayPages.Charge(), PlayPages.Special(), PlayPages.Items());
        return Ui.Cover("Special", guide.Build(out var sequencer).Inactive(), lesson)
            .With(new Tutorial0005 { _sequencer = sequencer, _tutorialBook = book });
    }

    public static SceneObject Duel()
    {
        // Higher than High, 560 against 450, for the balloons that ask the player to accept, to
        // stop the gauge and to place the ring.
        const float overDuel = 560;
        // Widgets are found by name, and only while active in the tree. Renaming one of these
        // buttons leaves its spot with nothing to point at.
        var (accept, stop) = (Widget("Accept"), Widget("Stop"));
        var (ring, board) = (Ring(), Board());
        var won = Balloon($"かった！ {Key("わっか")}を つかんで、\nすきな場所へ ドラッグしよう。", overDuel, "Happy");
        // The spot, balloon and hand share one parent, so that UntilGaugeStops can hide all three
        // with a single switch.
        var stopping = Ui.Cover("Stopping", stop, Balloon($"ゲージが のびたら {Key("ストップ！")}", overDuel), GuideHand.Tapping(stop));
        var guide = new Guide()
            .Tell("Intro", $"{Key("Pラッシュ")}の れんしゅうだよ。\nふたりの スペシャルを ためておくね。", 0, Holder(HolderID.SpTetriminoHolder).Framed())
            .Show("Rival", [Balloon("ライバルが スペシャルを\nうってくるよ…！", Low, "Surprised")], "Step10", "Step15")
            .Show("Accept", [accept.Framed(), Balloon($"{Key("うけてたつ！")}を タップ！", overDuel), GuideHand.Tapping(accept)], until: "Step20")
            .Blank("Clash", until: "Step30")
            .Tell("Gauge", $"ゲージを 右はしの ちかくで\n止めるほど {Key("パワー")}が 上がるよ。", 0, Widget("PowerGauge").Framed())
            .Show("Stop", [stopping.With(new UntilGaugeStops())], "Step40", "Step50")
            .Show(
                "Prize",
                [ring, board, won, GuideHand.Dragging(ring, board)],
                "Step60",
                "Step70")
            .Tell("Goal", $"ここからが ほんばん！\n時間ぎれのとき {Key("スコア")}が\n高いほうの かちだよ。", 0, Widget("ScoreI").Framed(), Widget("ScoreOther").Framed())
            .Blank("Finish", "Step80");
        var lesson = TutorialContent.Book("たいせん", out var book, PlayPages.TurnOver(), PlayPages.Reel(), PlayPages.Duel());
        return Ui.Cover("DuelLesson", guide.Build(out var sequencer).Inactive(), lesson)
            .With(new Tutorial0012 { _sequencer = sequencer, _tutorialBook = book });
    }

    private static SceneObject[] AskForDrag(string text, float y, HolderID id, int turn)
    {
        // The hand aims at the grip and not at the tile, because a held piece hangs above the
        // pointer. With a tile at Y 300, a height of 50 and a lift of 2, the grip is at 300 - 50 *
        // 2 = 200. The ghost is drawn the same two tiles above the hand, so it ends on the target.
        var (holder, grip) = (Holder(id).Framed(), Grip(turn));
        return [Shade(Board(), holder), Target(turn), grip, Balloon(text, y), GuideHand.Dragging(holder, grip, Ghost(turn))];
    }

    /// <summary>The tutorial says nothing between the stop and the duel's end, but the outcome should be seen without the hand.</summary>
    private sealed class UntilGaugeStops : Component
    {
        /// <summary>
        /// Any other duel state, another kind of processor or no processor at all fails the
        /// pattern, and hides the object that carries this component.
        /// </summary>
        protected override void OnLateUpdate() =>
            SceneObject.SetActive(CurrentPlay.Processor is MultiPlayProcessor { DuelController.State: DuelController.DuelState.Duel });
    }
}
