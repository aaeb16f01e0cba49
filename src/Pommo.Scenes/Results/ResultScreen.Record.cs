/*
 * Builds the board of records and the medal above it. Record lays out the empty slots, then queues
 * the marks already held, the score, the new rank stamps, the medal and the new mission stars,
 * which is also their playing order. Objects that depend on the player's rank are listed with
 * _manager as they are made. BorderSlots fills _reachedBorders with glows, and Score has that box
 * switched on once the counting ends. RankGauge adds the experience bar to the same board and
 * queues it on its own.
 */
using Pommo.Menu;
using Pommo.Scenes.Map;
using Pommo.UI;
using static Pommo.MasterData.StageDatas;
using static Pommo.UI.ImmediateNumberUI;
using static Pommo.UI.ResultNumberUI;
using static Pommo.UI.ResultUIController;

namespace Pommo.Scenes.Results;

// The board with what the play has put on record: score, medal, missions and experience.
internal sealed partial class ResultScreen
{
    /// <summary>
    /// With a width of 528 around -44 the sections run from -308 to 220, which leaves room for the
    /// info buttons that span 232 to 308.
    /// </summary>
    private const float SectionWidth = 528;
    private const float SectionX = -44;

    /// <summary>The widest that the score may be drawn, short of the button beside it; a longer one is drawn smaller.</summary>
    private const float ScoreWidth = 444;

    /// <summary>From the lowest up, as the first-clear and already-clear elements count them.</summary>
    private static readonly (RankType Rank, string Sprite, UIType Medal)[] Medals =
    [
        (RankType.RankC, "Map/Medal/C", UIType.MedalRankC),
        (RankType.RankB, "Map/Medal/B", UIType.MedalRankB),
        (RankType.RankA, "Map/Medal/A", UIType.MedalRankA),
    ];

    private readonly SceneObject _board = Celebration.Board(740).At(0, -162);

    /// <summary>Its marks are switched on from the start, which would give the score away before it has been counted.</summary>
    private readonly SceneObject _reachedBorders = Ui.Box("Reached").Inactive();

    public ResultScreen Record()
    {
        _page.Add(_board);
        // The heading and the cast are already on the page, so the board moves to the back to lie
        // behind them; Medal later puts its stand behind the board in turn.
        _board.SiblingIndex = 0;
        var (medalSlots, missionSlots) = (BorderSlots(), MissionSlots());
        // One index runs through both arrays, so there have to be as many mission slots as medals,
        // three of each. Adding it to the first enum member relies on the numbered members of
        // UIType following one another.
        for (var i = 0; i < Medals.Length; i++)
        {
            ShowKept(UIType.AlreadyClearScoreRank1 + i, medalSlots[i], Ui.Icon(Medals[i].Sprite, 76));
            ShowKept(UIType.AlreadyClearMission1 + i, missionSlots[i], Ui.Icon("Ui/Icon/Star", 58));
        }

        Score();
        for (var i = 0; i < Medals.Length; i++)
        {
            Stamp(UIType.FirstClearScoreRank1 + i, medalSlots[i], Ui.Icon(Medals[i].Sprite, 76), "Se/Stamp", 0.2f);
        }

        Medal();
        for (var i = 0; i < missionSlots.Length; i++)
        {
            Stamp(UIType.FirstClearMission1 + i, missionSlots[i], Ui.Icon("Ui/Icon/Star", 58), $"Se/Star{i + 1}", 0.35f);
        }

        _board.Add(
            DetailButton("ScoreDetail", 262).Ref(out _manager._scoreDitialButton),
            DetailButton("RankDetail", 92).Ref(out _manager._stageRankDetailButton),
            DetailButton("MissionDetail", -88).Ref(out _manager._missionButton));
        _windows.Add(
            ResultWindows.ScoreDetail().Ref(out _manager._scoreDItialUI),
            StageWindows.Ranks().Ref(out _manager._stageClearRankUI),
            StageWindows.Missions().Ref(out _manager._stageMissionUI));
        return this;
    }

    public ResultScreen RankGauge()
    {
        const float width = 470, height = 44, rim = height * 0.15f;
        var bar = Theme.Bar(Tone.Good, width, height, out var fill);
        // The fill lies in a clipping box whose rect the controller gets as the gauge's mask, so
        // narrowing the box cuts the bar short without squeezing its picture. A rim of 44 * 0.15 =
        // 6.6 at both ends leaves a width of 456.8.
        var mask = Ui.Box("Mask", fill.SceneObject.At(Anchor.Left, 0, 0).Size(width - 2 * rim, height - 2 * rim))
            .At(Anchor.Left, rim, 0).Size(width - 2 * rim, height).Clip();
        var rank = new ResultNumberUI
        {
            _digits = Numerals.Digits(2, 54),
            _pointKind = ResultDataType.PlayrRank,
            _startFixNmber = false,
            _startAnimation = false,
        };
        var gain = Theme.Text("", 26).Ref(out Label gained)
            .FromResult(result => gained.Text = $"けいけんち +{result.FinalExperience}");
        _board.Add(Ui.Box(
                "UserRank",
                Theme.Text("ランク", 26).Pivot(Anchor.Left).At(-176, 26),
                gain.Pivot(Anchor.Right).At(284, 26).Popping(),
                bar.Add(mask).At(56, -18),
                Ui.Image("Ui/Round/Primary", Numerals.Row("Number", rank, AlignmentType.Center).At(0, 5)).Size(104).At(-246, -4))
            .At(0, -266));

        // Kept in a field and not added to the windows here, so that Build can add it after the
        // reward list and it lies on top.
        _rankUpWindow = ResultWindows.RankUp().Ref(out UserRankUpUI window);
        // Has no picture of its own: it carries the gauge's controller and sound, so that both
        // wait for the element's turn while the bar is already visible on the board.
        var driver = new SceneObject("RankGauge").With(
            _manager._userRankController = new() { _userRankUpUI = window, _expGaugeMask = mask.UiRect, _userRankNumber = rank },
            new Animator(new Clip().Sounding("Se/Gauge")));
        _page.Add(driver);
        Play(UIType.UserRankUp, driver, 1).activateObjects = [gain.Inactive()];
        return this;
    }

    private static SceneObject DetailButton(string name, float y) => Theme.IconButton("Info", size: 76).Named(name).At(270, y);

    private static SceneObject BigMedal(string sprite) => Ui.Icon(sprite, 240).At(0, -14);

    private static SceneObject Number(string name, ResultNumberUI number) => Numerals.Grouped(name, number, AlignmentType.Center);

    private void Score()
    {
        const float countTime = 1.2f, y = 258;
        var counting = Number("Counting", new()
        {
            _digits = Numerals.Digits(Numerals.ScoreDigits, 104, Palette.Gold),
            _alignMaxWidth = ScoreWidth,
            _startFixNmber = false,
            _startAnimation = false,
        });
        var points = new ResultNumberUI { _digits = Numerals.Digits(Numerals.ScoreDigits, 104, Palette.Gold), _alignMaxWidth = ScoreWidth };
        var final = Ui.Box("Score", Number("Points", points));
        final.With(new Animator(new Clip().Scale(final, (0, 1.35f), (0.25f, 1, Ease.OutBack)).Sounding("Se/CountEnd")));
        // A tick each 0.06 s makes 20 of them in the 1.2 s of counting. The loop has no end of its
        // own, so the finished score has to switch it off.
        var ticks = new SceneObject("Ticks").With(new Animator(Clip.Loop(0.06f).Sounding("Se/Count"))).Inactive();
        var highScore = new ResultNumberUI
        {
            _digits = Numerals.Digits(Numerals.ScoreDigits, 36, sheet: Numerals.Ink),
            _pointKind = ResultDataType.HighScore,
        };
        var best = Ui.Box(
            "HighScore",
            Theme.Text("ハイスコア", 26).Colored(Palette.Muted).Pivot(Anchor.Right).At(-8, 0),
            Numerals.Grouped("Points", highScore, AlignmentType.Left, Numerals.Ink).At(8, 0));
        var boost = Theme.Pill(Tone.Violet, 400, 52, Theme.Outlined("", 22).At(0, 4).Ref(out _manager._useBoostItemText)).Popping();
        _board.Add(
            Theme.Text("スコア", 28).At(0, 324), counting.At(0, y), final.At(0, y), best.At(0, 184).Inactive(), boost.At(0, -352), ticks);

        Play(UIType.BoostItemUsed, boost, 0);
        // Start, unlike Play, does not hide its target, so the counting number is on the board
        // before its turn comes; the ticks are hidden and wait for this element.
        Start(UIType.PlayerScore, counting, countTime).activateObjects = [ticks];

        // A digit display takes no skip, so the finished number takes the counting one's place.
        var finish = Play(UIType.Default, final, 0.3f);
        (finish.deactivateObjects, finish.activateObjects) = ([counting, ticks], [best, _reachedBorders]);

        var corner = Ui.Box("NewRecord").At(-226, 332);
        _board.Add(corner);
        Stamp(UIType.NewHiScore, corner, Celebration.NewRecord(), "Se/Sparkle", 0.35f);
    }

    private void Medal()
    {
        var socket = BigMedal("Map/Medal/None");
        var stand = Ui.Box("Medal", socket).At(0, CastY);
        // Gathers all that may lie in the medal's place, the empty socket and the three held
        // medals, because the one on show is not known yet. Each award switches off the whole
        // list, or the old medal would remain behind the new one.
        List<SceneObject> replaced = [socket];
        foreach (var (rank, sprite, _) in Medals)
        {
            replaced.Add(BigMedal(sprite).Named("Held").Inactive());
            _manager._medalActivateList.Add(new(rank, replaced[^1]));
            stand.Add(replaced[^1]);
        }

        foreach (var (_, sprite, type) in Medals)
        {
            var medal = BigMedal(sprite);
            var glory = Ui.Box("Glory", Scenery.Rays(460));
            var award = Ui.Box("Won", glory, Ui.Box("Pulse", medal).Pulsing(0.025f), Scenery.Twinkles(260, 240), Scenery.Confetti());
            // The slam drives the medal while the pulse drives the box around it, so they do not
            // fight over one object. The beams open from 0.1 s, just before the medal is at its
            // smallest at 0.12 s.
            stand.Add(award.With(new Animator(Celebration.Slam(medal, "Se/Stamp")
                .Scale(glory, (0.1f, 0), (0.5f, 1, Ease.OutCubic))
                .Event(0.15f, Sounds.Jingle, "Jingle/NewRecord"))));
            Play(type, award, 0.8f).deactivateObjects = [.. replaced];
        }

        var cheer = Theme.Pill(Tone.Sky, 230, 56, Theme.Outlined("もうひといき！", 24).At(0, 4)).Named("NoMedal").At(0, -112).Popping();
        Play(UIType.MedalFiald, cheer, 0.3f);
        _page.Add(stand.Add(cheer));

        // Its beams pass behind everything else.
        stand.SiblingIndex = 0;
    }

    private SceneObject[] BorderSlots()
    {
        var row = Theme.Inset(SectionWidth, 116).Named("Borders").At(SectionX, 92);
        // Added before the slots, so that the glows lie behind the medals and numbers. A glow is
        // seen only when both it and this box are active, which holds them all back until the
        // count is over.
        _board.Add(row.Add(_reachedBorders));
        // The spread runs the lambda straight away, once per medal, so the additions to the row
        // and to the manager's list happen here and not when the slots are used.
        return [.. Medals.Select((medal, i) =>
        {
            // The columns stand at -174, 0 and 174 with the lowest rank on the left; each has its
            // medal 52 left of that point and its number 30 right of it.
            var x = (i - 1) * 174f;
            var glow = Theme.Flat(Palette.Gold.WithAlpha(0.55f)).Size(170, 98).At(x, -2).Inactive();
            _manager._rankBorderActivateList.Add(new(medal.Rank, glow));
            _reachedBorders.Add(glow);

            var border = new RankBorderScoreNumberUI { _digits = Numerals.Digits(6, 29, sheet: Numerals.Ink), _rankType = medal.Rank };
            var slot = Ui.Box($"{medal.Rank}", Ui.Icon(medal.Sprite, 76).Colored(Color.White.WithAlpha(0.3f))).At(x - 52, -2);
            row.Add(slot, Numerals.Grouped("Border", border, AlignmentType.Center, Numerals.Ink).At(x + 30, 0));
            return slot;
        })];
    }

    private SceneObject[] MissionSlots()
    {
        var list = Theme.Inset(SectionWidth, 216).Named("Missions").At(SectionX, -88);
        _board.Add(list);
        return [.. Enumerable.Range(0, 3).Select(i =>
        {
            // The rows stand at y = 64, -2 and -68, and the title below repeats the same sum to
            // stay level with its star.
            var slot = Ui.Box($"Star{i + 1}", Ui.Icon("Ui/Icon/StarEmpty", 58)).At(-218, 64 - 66 * i);
            var title = Theme.Text("", 26).Size(430, 60).Align(Anchor.Left).BestFit().At(38, 64 - 66 * i).Ref(out Label label);
            list.Add(slot, title.FromResult(_ =>
                label.Text = Main.Instance.MissionDataManager.GetMissionItem(CurrentResult.Stage?.GetMissionID(i))?.Params.Title ?? ""));
            return slot;
        })];
    }

    /// <summary>
    /// Marks from earlier plays get a wait of 0 and no animation, so they take no time in the
    /// sequence before the score is counted.
    /// </summary>
    private void ShowKept(UIType type, SceneObject slot, SceneObject mark)
    {
        slot.Add(mark.Named("Kept"));
        Play(type, mark, 0);
    }

    private void Stamp(UIType type, SceneObject slot, SceneObject mark, string sound, float seconds)
    {
        // The sparks are a sibling of the mark, so the slam does not scale or turn them. Their
        // delay of 0.1 s matches the moment at which the slam sounds.
        var stamp = Ui.Box("Won", mark, Celebration.Sparks()).With(new Animator(Celebration.Slam(mark, sound)));
        slot.Add(stamp);
        Play(type, stamp, seconds);
    }
}
