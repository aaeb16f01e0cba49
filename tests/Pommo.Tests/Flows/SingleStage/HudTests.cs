/*
 * Compares what the stage's display shows with the data of the play. Some tests look up the
 * counters and gauges already on the screen; others build further ones by hand and Add them to the
 * running game. Either way the score or field is changed, frames are run so that the display can
 * catch up, and the shown value is read back.
 */
using Pommo.Engine.UI;
using Pommo.Playtest.Playing;
using Pommo.Scenes;
using Pommo.Tests.Presentation;
using Pommo.UI;

namespace Pommo.Tests.Flows.SingleStage;

public sealed class HudTests : SingleStageTest
{
    [Fact]
    public void A_small_field_is_centred_in_a_snug_frame()
    {
        Enter(Gaps);
        var field = Stage.Data.FieldDataController;
        var frame = Game.Component<GameFieldUI>()._fieldFrameRect!;
        var (first, last) = (field.GetSceneTile(0).Transform, field.GetSceneTile(field.TileCount - 1).Transform);

        Assert.Equal(new Vector3(177.5f, -106.5f, -5), first.LocalPosition);
        // Six columns and eight rows of 71 units, plus 32 for the border, make 458 by 600.
        Assert.Equal(new Vector2(6 * 71 + 32, 8 * 71 + 32), frame.Size);
        // Halfway between the first and last tiles lies the middle of the field, where the frame
        // must be centred.
        Assert.InRange(Vector2.Distance(frame.Position.AsVector2(), (first.Position + last.Position).AsVector2() / 2), 0, 0.1f);
        Assert.False(Game.Shows("Halons"));
    }

    [Fact]
    public void The_gauge_follows_holes_that_grow_and_holes_that_are_mended()
    {
        Enter(Growth);
        var (gauge, data) = (Game.Component<ClearDistrubPointGaugeUI>(), Stage.Data);
        var atStart = data.DistrubPoint;

        Game.WaitUntil(() => data.DistrubPoint > atStart, seconds: 60);
        Game.WaitUntil(ShowsTheField, seconds: 2);
        // Playing on until the points fall below their starting value covers the other direction,
        // after the rise awaited above.
        Stage.PlayUntil(new GoodPlayer(), () => data.DistrubPoint < atStart);
        Game.WaitUntil(ShowsTheField, seconds: 3);
        Assert.Equal(data.DistrubPoint - data.ClearLine, Game.Component<CountDownOzonUI>().ImidiateNumberUI.CurrentNum);

        // The gauge holds a fraction of the dead line, so it is multiplied back into points. It
        // moves gradually, which is why callers wait for this instead of asserting it.
        bool ShowsTheField() => MathF.Abs(gauge.Current * data.DeadLine - data.DistrubPoint) < 0.01f;
    }

    [Fact]
    public void The_score_counts_up_and_shows_a_loss_at_once()
    {
        Enter(Holes);
        Status.Score = 12345;
        Game.Run(1);
        Assert.Equal(("12,345", "12,345"), (Game.TextOf("Points"), Game.TextOf("Best")));

        Status.Score = -1200;
        // A gain is given a second to count up, but a loss gets only two frames, too few for a
        // visible count down.
        Game.Step(2);
        Assert.Equal("-1,200", Game.TextOf("Points"));
    }

    [Fact]
    public void The_other_score_counters_roll_by_ones_or_run_to_their_nines_and_wait_in_a_pause()
    {
        Enter(Holes);
        var (wheels, sprites, side) = (Counters.Digits(2), Numerals.Sprites(), PlayerType.I);
        var rolling = Add(
            new AnimationScoreUI { _digitValueNumberObjects = wheels, _numberImages = sprites, _referenceUser = side }, wheels);
        NumberSpriteUI[] running =
        [
            Add(new SumScoreUI { _digitValueNumberObjects = Counters.Digits(3), _numberImages = sprites, _referenceUser = side }),
            Add(new HighScoreSpriteUI { _digitValueNumberObjects = Counters.Digits(3), _numberImages = sprites, _referenceUser = side }),
        ];

        Status.Score = 5000;
        Game.Tap("Pause");
        var paused = running[0].DisplayScore;
        Game.Run(1);
        // With a score of 5000 the wheel counter is still in single digits, because it rolls by
        // ones rather than towards the score in large steps.
        Assert.InRange(rolling.DisplayScore, 4, 8);
        Assert.Equal(paused, running[0].DisplayScore);

        Game.Tap("つづける");
        Game.Run(5.2f);
        // Three digits cannot hold 5000, so these counters stop at 999.
        Assert.All(running, counter => Assert.Equal(999, counter.DisplayScore));
    }

    [Fact]
    public void The_other_counters_read_the_play()
    {
        Enter(Halons);
        var (timerLayouts, halonLayouts) = (Counters.Layouts(3), Counters.Layouts(1));
        var timer = Add(new TimerUI { _countPositions = timerLayouts, _numberImages = Numerals.Sprites() }, timerLayouts);
        var halons = Add(new HalonCountUI { _countPositions = halonLayouts, _numberImages = Numerals.Sprites() }, halonLayouts);
        var badge = Add(new EnemyCountBadgeUI { _text = NewLabel(), _backGroundImage = Ui.Icon(null, 1).Require<Image>() });
        var played = Add(new PlayTimeTextUI { _text = NewLabel() });
        var beaten = Add(new BrokenEnemyCountUI { _digits = Numerals.Digits(1, 60), _type = PlayerType.I });
        var chain = Add(new ChainNumberUI { _digits = Numerals.Digits(2, 60), _userType = PlayerType.I });
        var clean = Add(new ClearHoleGaugeUI());

        // The half shows that the counter drops fractions: 3.5 is expected as 3.
        Status.BrokenDevezCountWithBonus = 3.5f;
        PutSquare(0, 0);
        Game.Run(0.2f);

        var (data, clock) = (Stage.Data, Stage.Data.GameTimer);
        Assert.Equal(((int)clock.RemainingTime, $"00:00:{(int)clock.ElapsedTime:00}"), (timer.ShownNumber, played._text.Text));
        // The chain reads 4 for the four cells of the square just put, and returns to 0 once they
        // are erased.
        Assert.Equal((2, "2", 3, 4), (halons.ShownNumber, badge.Text.Text, beaten.CurrentNum, chain.CurrentNum));
        // The gauge measures clean tiles out of 64, so limits given in holes are turned round: a
        // dead line of 16 would put its beginning at 0.75.
        Assert.Equal((1 - data.DeadLine / 64f, 1 - data.ClearLine / 64f, data.OzonCount / 64f), (clean.Begin, clean.End, clean.Current));
        WaitForErase();
        Assert.Equal(0, chain.CurrentNum);
    }

    private static Label NewLabel() => Theme.Text("").Require<Label>();
}
