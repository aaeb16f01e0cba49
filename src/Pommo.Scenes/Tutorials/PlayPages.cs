/*
 * Builds the book pages about the rules of a play. Pages with a field draw their tiles by cell
 * with Tiles, animate them with one looping clip, and join both in Field; the others put their
 * picture on a Stage. Drag starts the clip for a piece brought in by the hand and also returns
 * that hand, to be listed among the actors. Erase then adds the clearing to the same clip. The
 * times of Landing, Erasing and Lap tie these together, so what a page adds by itself has to fit
 * between them.
 */
using Pommo.Scenes.Play;
using static Pommo.Scenes.Tutorials.BookPage;
using static Pommo.Scenes.Tutorials.GuideParts;

namespace Pommo.Scenes.Tutorials;

/// <summary>The pages about the rules of a play. Most are a small field, 9 by 5, on which a move is acted out again and again.</summary>
internal static class PlayPages
{
    private const float Cell = HowToPlay.Cell;
    /// <summary>
    /// The hand's scale while it touches the screen; 1 is lifted.
    /// </summary>
    private const float Pressed = 0.75f;
    private const float Lap = 4.2f;

    /// <summary>When an acted drag has landed, and when what it made is erased.</summary>
    private const float Landing = 1.4f;

    /// <summary>
    /// Must stay at least half a second short of Lap, because the flash in Erase needs that long to
    /// fade: here it runs from 2.6 to 3.1 of 4.2 seconds.
    /// </summary>
    private const float Erasing = 2.6f;

    public static SceneObject Square()
    {
        // The piece's (4, 1) and (4, 2) complete a square with the (3, 1) and (3, 2) already
        // there. The two holes lie under that square and go with it.
        var (holes, own) = (Tiles("Hole", (3, 2), (4, 1)), Tiles("Own", (2, 1), (3, 1), (3, 2)));
        var (piece, square) = (Tiles("Own", (4, 1), (4, 2), (4, 3), (5, 3)), Tiles("Square", (3, 1), (4, 1), (3, 2), (4, 2)));
        // The cells of own and piece that are outside the square. Those groups are switched off
        // whole, so this copy appears at the same moment to make the leftover tiles seem to stay.
        var (left, flash) = (Tiles("Own", (2, 1), (4, 3), (5, 3)).Inactive(), Tiles("Flash", (3, 1), (4, 1), (3, 2), (4, 2)));
        var clip = Drag(piece, (4, 2), out var hand).Show(square, Landing, Erasing).Active(left, (Erasing, true));
        Erase(clip, flash, holes, own, piece);
        return Of(
            "しかくで おそうじ",
            Field(clip, [Tiles("Hole", (7, 0), (1, 3)), holes, own, piece, left, square, flash, hand]),
            $"{Key("2×2のしかく")}を つくると、\n下のホールが 消えるよ。");
    }

    public static SceneObject Connect()
    {
        // The good piece lands beside the tiles in column 2. The bad one starts at column 6 and
        // touches nothing, even after the good one has reached column 4.
        var (good, bad) = (Tiles("Own", (3, 1), (3, 2), (3, 3), (4, 2)), Tiles("Own", (6, 1), (7, 1), (7, 2), (7, 3)));
        // Both marks sit in row 0, above their pieces; 3.5 is the middle of the good piece's
        // columns 3 and 4.
        var (yes, no) = (Verdict("Good", "Check").At(PointOf((3.5f, 0))), Verdict("Danger", "Close").At(PointOf((7, 0))));
        var clip = Drag(good, (3, 2), out var hand).Fade(bad, 0.4f).Scale(yes, (Landing, 0), (Landing + 0.2f, 1, Ease.OutBack));
        return Of(
            "つなげて おこう",
            Field(clip, [Tiles("Own", (1, 2), (2, 2), (2, 3), (1, 1)), bad, good, yes, no, hand]),
            $"ピースは {Key("タイルのとなり")}に おけるよ。\nタイルが ないときは どこでもOK！");
    }

    public static SceneObject Turn()
    {
        var piece = Tiles("Own", (4, 1), (3, 2), (4, 2), (5, 2)).Scaled(0.85f);
        var slot = Ui.Image("Holder/Card", piece).Size(250, 240);

        // A quarter turn a second, in step with the hand's taps.
        var turns = Enumerable.Range(0, 4)
            .SelectMany(static i => (Key<float>[])[(i + 0.25f, i * 90), (i + 0.45f, (i + 1) * 90, Ease.OutBack)]);
        // Each i gives two keys: for i = 1 the piece rests at 90 until 1.25 seconds and reaches
        // 180 at 1.45. The last key is 360, which looks like 0, so the loop restarts without a
        // jump. The quarter second is when the hand of GuideHand.Tapping is down.
        piece.With(new Animator(Clip.Loop(4).Rotate(piece, Curve.Of([.. turns]))));
        var finger = Ui.Box("Finger").At(70, -60);
        return Of("タップで 回そう", Stage(slot, finger, GuideHand.Tapping(finger)), $"ピースを {Key("タップ")}するたびに、\nくるっと 回るよ。");
    }

    public static SceneObject Ring()
    {
        var (ring, ripple) = (Ui.Icon("TouchRing", 3.4f * Cell), GuideHand.Ripple());
        var piece = Tiles("Own", (4, 1), (3, 2), (4, 2), (5, 2));
        // The piece's cells are drawn for the middle of the field, so the box starts two cells to
        // the left and the slide of two cells brings it to the centre.
        var (held, hand) = (Ui.Box("Held", piece, ring).At(-2 * Cell, 0), GuideHand.Picture().At(PointOf((2.7f, 2.9f))));
        Vector2 slide = new(2 * Cell, 0), outside = new(4.8f * Cell, 0);
        // Keys of Move are offsets from where a part was placed. The hand presses from 0.5 to 1.6
        // seconds and slides with the ring, lets go, and moves 4.8 cells from its start, from x
        // 2.7 to 7.5, where the ripple waits. Its tap at 2.7 makes the piece opaque and, at 2.75,
        // removes the ring.
        var clip = Clip.Loop(Lap)
            .Move(held, (0.6f, default), (1.5f, slide))
            .Move(hand, (0.6f, default), (1.5f, slide), (1.9f, slide), (2.4f, outside))
            .Scale(hand, (0.2f, 1), (0.5f, Pressed), (1.6f, Pressed), (1.8f, 1), (2.5f, 1), (2.7f, Pressed), (2.9f, 1))
            .Scale(ripple, (2.7f, 0), (3.2f, 1.2f, Ease.OutCubic)).Fade(ripple, (2.9f, 1), (3.2f, 0))
            .Fade(piece, (2.7f, 0.7f), (2.75f, 1)).Squash(piece, Curve.Wobble(0.12f, 0.4f).Delayed(2.75f))
            .Rotate(ring, Curve.Linear(0, 300, Lap)).Active(ring, (2.75f, false));
        return Of(
            "着地までは なおせる",
            Field(clip, [held, ripple.At(PointOf((7.5f, 2.9f))), hand]),
            $"はなしたあとも、{Key("わっか")}を つかめば\nうごかせるよ。中をタップで 回転、\n外をタップで すぐ着地！");
    }

    public static SceneObject Charge()
    {
        var combo = Tiles("Own", (4, 2), (5, 2), (4, 3), (5, 3)).Add(Tiles("Square", (4, 2), (5, 2), (4, 3), (5, 3))).At(-200, 30);
        var full = Ui.Image("Holder/Charged", Block().Scaled(0.75f).At(0, 6)).Size(200, 192);
        var slot = Ui.Image("Holder/Charging", full).Size(200, 192).At(150, 0);
        // The square swells first, until 0.9 seconds, and the charged holder grows over the empty
        // one from 1 second, so that it reads as cause and effect.
        var clip = Clip.Loop(3).Scale(combo, (0.6f, 1), (0.75f, 1.12f), (0.9f, 1)).Scale(full, (1, 0), (1.3f, 1, Ease.OutBack));
        return Of(
            "スペシャルを ためよう",
            Stage(combo, Arrow(-25), slot).With(new Animator(clip)),
            $"しかくを 消していくと、\n{Key("スペシャルピース")}が たまるよ。\nこれを おく大技が {Key("Pキョク技")}！");
    }

    public static SceneObject Special()
    {
        // All of this lies in columns 3 to 5 and rows 1 to 3, the nine cells that Block covers,
        // and one box lets Erase hide it at once. The holes listed in Field lie outside and stay.
        var dirt = Ui.Box("Dirt", Tiles("Hole", (3, 3), (5, 1)), Tiles("Gas", (5, 2), (3, 1)), Tiles("Block", (4, 2)));
        var (piece, flash) = (Block(), Block("Flash"));
        var clip = Drag(piece, (4, 3), out var hand);
        Erase(clip, flash, dirt, piece);
        return Of(
            "どこにでも おける！",
            Field(clip, [Tiles("Hole", (1, 1), (7, 0)), dirt, piece, flash, hand]),
            $"{Key("ブロックの上")}にも おけて、\nまとめて おそうじ できるよ。");
    }

    public static SceneObject Items()
    {
        (string Icon, string Effect)[] items =
            [("SpAttack1x1", "1マス\n消す"), ("SpAttack2x2", "4マス\n消す"), ("SpAttackLevelUp", "すぐ\nたまる"), ("CoolTimiZero", "まち時間\nなし")];
        // Popping gets 0.1 for the first button and 0.4 for the fourth, so they appear one after
        // another.
        var row = Layout.Row(10, [.. items.Select(static (item, i) => Layout.Column(
            10,
            Ui.Image("Ui/Button/Good", Ui.Icon($"Item/{item.Icon}", 84).At(0, 8)).Size(128, 120).Popping(0.1f * (i + 1)),
            Theme.Outlined(item.Effect, 26)))]);
        return Of("アイテムも つかおう", Stage(row), $"こまったら 画面の下の {Key("アイテム")}！\nショップや ごほうびで もらえるよ。");
    }

    public static SceneObject TurnOver()
    {
        var piece = Tiles("Own", (3, 1), (3, 2), (3, 3), (2, 3));
        // The same two cells in both colours, next to the piece's column 3. The rival's (5, 1)
        // does not touch the piece and so keeps its colour.
        var (theirs, won) = (Tiles("Rival", (4, 1), (4, 2)), Tiles("Own", (4, 1), (4, 2)));
        // The rival's tiles narrow to nothing from 1.6 to 1.8 seconds and ours widen from 1.8 to
        // 2, which looks like tiles turning over. The two ranges must meet, or both colours or
        // neither would show.
        var clip = Drag(piece, (3, 2), out var hand)
            .ScaleX(theirs, (Landing + 0.2f, 1), (Landing + 0.4f, 0)).ScaleX(won, (Landing + 0.4f, 0), (Landing + 0.6f, 1, Ease.OutBack));
        return Of(
            "ライバルと タイルとり",
            Field(clip, [Tiles("Own", (1, 3), (1, 4), (0, 4)), Tiles("Rival", (5, 1), (5, 0), (6, 0), (7, 0)), theirs, won, piece, hand]),
            $"となりに おくと、ライバルのタイルが\n{Key("じぶんの色")}に なるよ。");
    }

    public static SceneObject Reel()
    {
        string[] items = ["Versus/Item/ScoreUp", "Versus/Item/FallDownAttack", "Versus/Item/Protection", "Versus/Item/ChargePGauge"];
        var icon = Ui.Icon(items[0], 150).At(0, 6);
        icon.With(new Animator(Clip.Loop().Flipbook(icon, 0.6f, items)));
        return Of(
            "ルーレットで ぎゃくてん",
            Stage(Scenery.Rays(520), Ui.Image("Holder/Card", icon).Size(220, 212)),
            $"右下の ゲージが たまると アイテムが\n出るよ。{Key("タップ")}して つかおう！");
    }

    public static SceneObject Duel()
    {
        // Built ahead of the picture because the clip below animates its fill, which grows to 0.95
        // in 1.2 seconds and rests for the other 0.8 of the loop.
        var gauge = Theme.Bar(Tone.Primary, 440, 48, out var fill).At(0, -120);
        var picture = Stage(
            Ui.Icon("Character/Pommo/Angry", 230).At(-150, 40).Swaying(10, 0.5f),
            Ui.Icon("Character/Meramo/Angry", 230).At(150, 40).Swaying(-10, 0.5f),
            Theme.Headline("VS", 64, Palette.Gold).At(0, 20).Pulsing(0.1f, 0.5f),
            gauge);
        return Of(
            "Pラッシュで しょうぶ",
            picture.With(new Animator(Clip.Loop(2).Fill(fill.SceneObject, Curve.Linear(0, 0.95f, 1.2f)))),
            $"ふたりとも スペシャルが あると\n{Key("Pラッシュ")}！\nかったほうだけが うてるよ。");
    }

    /// <summary>
    /// Cells count from the top left of a field of 9 by 5, while y grows upwards. So (4, 2) is the
    /// centre, (0, 0) is four cells left and two up, and fractions fall between cells.
    /// </summary>
    private static Vector2 PointOf((float X, float Y) cell) => new Vector2(cell.X - 4, 2 - cell.Y) * Cell;

    private static SceneObject At(this SceneObject target, Vector2 point) => target.At(point.X, point.Y);

    /// <summary>
    /// Actors are drawn in the order of the array, so the hand belongs last. They are clipped,
    /// which cuts off what a drag brings in from beyond the edge.
    /// </summary>
    private static SceneObject Field(Clip clip, SceneObject[] actors) =>
        HowToPlay.Diagram([.. Enumerable.Repeat(HowToPlay.ClearRow, 5)])
            .Add(Ui.Cover("Actors", actors).Clip(22))
            .With(new Animator(clip));

    /// <summary>
    /// The box stays at the field's centre and the icons carry the cell offsets, so a group can be
    /// moved, faded or switched as one while its cells remain field coordinates.
    /// </summary>
    private static SceneObject Tiles(string sprite, params (int X, int Y)[] cells) =>
        Ui.Box(sprite, [.. cells.Select(cell => Ui.Icon($"Tile/{sprite}", Cell).At(PointOf(cell)))]);

    /// <summary>A special piece in the middle of the field.</summary>
    private static SceneObject Block(string sprite = "Own") =>
        Tiles(sprite, [.. Enumerable.Range(0, 9).Select(static i => (3 + (i % 3), 1 + (i / 3)))]);

    private static SceneObject Verdict(string tone, string icon) =>
        Ui.Image($"Ui/Round/{tone}", Ui.Icon($"Ui/Icon/{icon}", 34).At(0, 3)).Size(60);

    /// <summary>A hand brings a piece in from the corner, holding it by one cell, to where it is drawn.</summary>
    private static Clip Drag(SceneObject piece, (int X, int Y) grip, out SceneObject hand)
    {
        // Offsets from the drawn place: the piece starts 3.5 cells to the right and 3 below, and
        // arrives at 1.1 seconds, 0.3 before it lands.
        Key<Vector2>[] path = [(0.2f, new(3.5f * Cell, -3 * Cell)), (Landing - 0.3f, Vector2.Zero)];
        hand = GuideHand.Picture().At(PointOf(grip));
        // Piece and hand share the path, so the grip never slips. The piece stays at 0.7 opacity
        // until just before Landing, and the hand lifts at that moment and fades.
        return Clip.Loop(Lap)
            .Move(piece, path).Fade(piece, (Landing - 0.05f, 0.7f), (Landing, 1))
            .Move(hand, path).Scale(hand, (Landing - 0.2f, Pressed), (Landing, 1)).Fade(hand, (Landing, 1), (Landing + 0.3f, 0));
    }

    private static void Erase(Clip clip, SceneObject flash, params SceneObject[] erased)
    {
        // The clip is changed in place, so callers need no result. The flash is brightest at
        // Erasing, just as the parts below vanish, which hides the cut.
        clip.Fade(flash, (Erasing - 0.15f, 0), (Erasing, 1), (Erasing + 0.5f, 0));
        // The key at 0 brings the parts back at the start of each lap; without it they would stay
        // hidden after the first.
        Array.ForEach(erased, part => clip.Active(part, (0, true), (Erasing, false)));
    }
}
