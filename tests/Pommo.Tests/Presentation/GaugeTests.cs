using Pommo.Actor;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.UI;

namespace Pommo.Tests.Presentation;

public sealed class GaugeTests : IDisposable
{
    private readonly UiBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Hit_points_run_down_at_their_speed_and_flinch_on_a_change_only()
    {
        var actor = new ActorPlayer(PlayerType.Other) { Status = { MaxHP = 10, HP = 10 } };
        var animator = new Animator(new AnimationGraph().State("Idle").State("Damage").State("Repair"));
        var front = Ui.Box("Front");
        var gauge = new ActorHPGaugeUI { _frontRectTransform = front.UiRect, _animator = animator };
        _bench.Show(Ui.Box("Gauge", front).Width(100).With(animator, gauge));

        gauge.SetActor(actor);
        Assert.Equal(("Idle", 100), After(0));
        actor.Status.HP = 7;
        Assert.Equal(("Damage", 90), After(1));
        Assert.Equal(("Damage", 70), After(9));
        actor.Status.HP = 8;
        Assert.Equal(("Repair", 80), After(9));

        (string, int) After(float seconds)
        {
            gauge.DeltaTimeUpdate(seconds);
            return (animator.GetState().Name, (int)MathF.Round(front.UiRect.Width));
        }
    }

    [Theory]
    [InlineData(0.5f, new[] { 0.5f, 0, 0 })]
    [InlineData(2.5f, new[] { 0, 1, 0.5f })]
    public void Stacked_bars_show_the_fraction_over_the_full_bar_before(float rate, float[] lengths)
    {
        SceneObject[] bars = [Ui.Box("0"), Ui.Box("1"), Ui.Box("2")];
        _bench.Show(Ui.Box("Gauge", bars).With(new RepetitionRateGaugeUI { _gaugeList = bars, Rate = rate }));

        Assert.Equal(lengths, bars.Select(bar => bar.IsActive ? bar.Transform.LocalScale.X : 0));
    }

    [Fact]
    public void The_last_guide_icon_never_shows()
    {
        SceneObject[] icons = [Ui.Box("0"), Ui.Box("1"), Ui.Box("2")];
        _bench.Show(Ui.Box("Guide", icons).With(new GaugeGuideIconUI { _iconList = icons }, out var guide));

        guide.IconIndex = 5;
        _bench.Game.Step();

        Assert.Equal([true, true, false], icons.Select(icon => icon.IsActive));
    }

    [Theory]
    [InlineData(0, 0, 50)]
    [InlineData(0, 4, 0)]
    [InlineData(3, 1, 75)]
    public void A_split_bar_follows_the_ratio(float left, float right, float leftWidth)
    {
        var gauge = new SplitRateGaugeUI { _leftAreaTransform = Ui.Box("L").UiRect, _rightAreaTransform = Ui.Box("R").UiRect };
        (gauge.LeftSideValue, gauge.RightSideValue) = (left, right);
        _bench.Show(Ui.Box("Gauge").Width(100).With(gauge));

        Assert.Equal((leftWidth, 100 - leftWidth), (gauge._leftAreaTransform.Width, gauge._rightAreaTransform.Width));
    }

    [Theory]
    [InlineData(500, 500, 0.5f)]
    [InlineData(300, 100, 0.55f)]
    [InlineData(1000, 0, 1)]
    public void Only_a_near_total_lead_reaches_the_end_of_the_score_gauge(long left, long right, float share) =>
        Assert.Equal(share, new RelativeScoreGaugeUI().CalculateGaugePercent(left, right, inflateScore: 0), 0.001f);
}
