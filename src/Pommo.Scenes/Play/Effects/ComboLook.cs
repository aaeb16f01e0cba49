/*
 * Builds what a combo shows: a frame whose outline burns down like a fuse, and a panel with the
 * link count, the time left and the forecast score. Frames and Panels each make a holder for one
 * side and give its component a factory, which builds single frames or panels through Frame and
 * Panel. Two private components add behaviour of their own: Fuse redraws the lit outline from the
 * side's status, and Veil thins a panel near the boss. Both work in the late update.
 */
using System.Runtime.InteropServices;
using Pommo.Actor.Enemies;
using Pommo.Common.Objects;
using Pommo.UI;
using static Pommo.UI.ImmediateNumberUI;

namespace Pommo.Scenes.Play;

/// <summary>The frame around a combo and the panel over it. The player's are gold, the rival's red.</summary>
internal static class ComboLook
{
    private const int SecondsShown = 8;
    private const float BarWidth = 96;

    public static SceneObject Frames(PlayerType side)
    {
        var frames = Ui.Box($"Frames{side}");
        // The same box carries the component and is the parent of its frames. The factory captures
        // the side, so each frame gets that side's colours and follows that side's clock.
        return frames.Stepping(new ComboFrameUI
        {
            _userType = side,
            _originaComboFrameObject = new(() => Frame(side)),
            _frameParentTransform = frames,
            _frameWidth = 5,
            _frameScale = new Vector2(1.22f, 1),
            _curve = Curve.Eased(0, 1, 1, Ease.InCubic),
            _flashCurve = [(0, 0.5f), (0.35f, 0.13f)],
        });
    }

    public static SceneObject Panels(PlayerType side)
    {
        var panels = Ui.Box($"Panels{side}");
        return panels.With(new ComboUIManager
        {
            _playerType = side,
            _isShowForecastScore = side == PlayerType.I,
            _template = new(() => Panel(side)),
            _parentObject = panels,

            // As many as a side's groups usually come to while a piece is held, made with the scene rather than in the middle of a play.
            _defaultCacheSize = 3,
        });
    }

    /// <summary>Gives a display its digits behind a plus sign, centred on the object.</summary>
    public static SceneObject Gain(Func<OneDigitNumberImageUI[], ImmediateNumberUI> create, float height, Color color)
    {
        // The caller's function receives finished digits and returns its own kind of display, and
        // the signs and commas are then set here. This lets different displays share one layout.
        var display = create(Numerals.Digits(Numerals.ScoreDigits, height, color));
        // One image serves as both signs, so the display has no separate minus picture. Sizes
        // follow the height: at 38 the plus is 22.8 and the space kept for it 19.76.
        var plus = Ui.Icon("Effect/Plus", height * 0.6f).Colored(color).Ref(out Image sign);
        (display._positiveSignImage, display._negativeSignImage, display._alignSignWidth) = (sign, sign, height * 0.52f);
        display._separateObject = [Comma(), Comma(), Comma()];
        display._alignSeparateWidth = height * 0.2f;

        var row = Numerals.Row("Gain", display, AlignmentType.Center).Add([plus, .. display._separateObject]);

        // A display with commas draws its zero anyway, and this setting would turn them off.
        display._showByFirstZero = false;
        return row;

        SceneObject Comma() => Ui.Icon("Effect/Comma", height * 0.5f).Colored(color).At(0, -height * 0.27f);
    }

    private static SceneObject Frame(PlayerType side)
    {
        // The dark colour draws the whole outline and the light one the burning part over it, so
        // spent time shows as the darker track.
        var (light, dark) = side == PlayerType.I ? (Palette.Gold, Palette.Sun) : (Color.Hex(0xFFE9EC), Palette.Alarm);
        var track = new LineView { Loop = true, Color = dark, GlowWidth = 5, GlowColor = dark.WithAlpha(0.5f) };
        var fuse = new LineView { Width = 9, Color = light, GlowWidth = 15, GlowColor = light.WithAlpha(0.6f) };
        var spark = new SceneObject(
            "Spark",
            Sparks.Trail(light, size: 30, rate: 16, speed: 90),
            Pictures.Of("Particle/Spark").Scaled(0.8f).Spinning(2));
        var fill = new SceneObject("Fill").With(new MeshView { Material = new Material { Color = light } });
        // The trigger can restart the flare from any state. It ends at a glow of 15, the fuse's
        // resting width, so that nothing jumps when the clip is over.
        var graph = new AnimationGraph()
            .State("Steady")
            .AnyState(ComboFrameUI.IlluminationTriggerName, "Lit")
            .State("Lit", new Clip().Float(width => fuse.GlowWidth = width, (0, 36), (0.35f, 15, Ease.OutQuad)));
        return new SceneObject("ComboFrame", fill, new SceneObject("Fuse").With(fuse), spark)
            .With(track, new Animator(graph), new Fuse(side, track, fuse, spark))
            .Inactive();
    }

    /// <summary>It fits within the smallest square, so that it hides none of the tiles around a combo.</summary>
    private static SceneObject Panel(PlayerType side)
    {
        var isOwn = side == PlayerType.I;
        var number = Theme.Headline("1", 38).Named("Count").Size(50, 50).At(-35, 6).BestFit().Ref(out Label count);
        var pill = Theme.Pill(isOwn ? Tone.Primary : Tone.Danger, 132, 50, number, Theme.Outlined("リンク", Theme.SmallestText).At(20, 4));
        // The pill grows from 0.7 while the number shrinks from 1.9. Both settle at 1, the pill
        // after 0.22 seconds and the number after 0.3.
        var jump = new Clip().Scale(pill, (0, 0.7f), (0.22f, 1, Ease.OutBack)).Scale(number, (0, 1.9f), (0.3f, 1, Ease.OutCubic));
        var badge = Ui.Box("Link", pill).At(0, 34)
            .With(new Animator(new AnimationGraph().State(ComboCountNumberUI.ANIMATION_STATE, jump)), out var badgeMotion)
            .With(new ComboCountNumberUI { _comboAnimation = badgeMotion, _uiNumber = count }, out var counter);

        // The order matters here: the clip needs the box, the animator needs the clip, and the
        // forecast display needs the animator before it can be added to the box.
        var score = Ui.Box("Forecast").At(0, -32);
        var pop = new Clip().Scale(score, (0, 1.3f), (0.2f, 1, Ease.OutCubic));
        var scoreMotion = score.Attach(new Animator(new AnimationGraph().State(ForecastScoreUI.PLAY_STATE, pop)));
        score.Add(Gain(
            digits => new ForecastScoreUI { _digits = digits, _animator = scoreMotion, UpdateMode = UpdateMode.Always }, 38, Palette.Gold)
            .Ref(out ForecastScoreUI forecast));

        return Ui.Box("ComboPanel", Time().Ref(out ComboTimeGaugeUI time), badge, score).NoHits()
            .With(new OpacityGroup { CatchesHits = false }, out var opacity)
            .With(new Veil(opacity))
            .With(new ComboUIController { _timeGaugeUI = time, _forecastScore = forecast, _comboCountUI = counter });
    }

    /// <summary>A bead for each whole second, and under them a bar that drains in the last one.</summary>
    private static SceneObject Time()
    {
        // Beads stand 12 apart, in the middle of each second's share of the bar. The first is at
        // -42, the eighth at 42, and the ninth at 54, which is the track's edge.
        SceneObject[] beads =
            [.. Enumerable.Range(0, SecondsShown + 1)
                .Select(i => Ui.Icon("Particle/Dot", 9).At((i + 0.5f) * BarWidth / SecondsShown - BarWidth / 2, 0))];
        // Of these seventeen bars only the first has a visible colour. The others fill their
        // places in the gauge's list but show nothing when they are turned on.
        SceneObject[] bars = [Bar(Palette.Rival), .. Enumerable.Range(0, 2 * SecondsShown).Select(_ => Bar(Color.Clear))];
        var track = Theme.Flat(Palette.Ink, 0.34f).Size(BarWidth + 12, 19);
        var (gauge, icons) = (new RepetitionRateGaugeUI { _gaugeList = bars }, new GaugeGuideIconUI { _iconList = beads });
        bars[0].With(new Animator(Clip.Loop().Fade(bars[0], Curve.Wave(0.15f, 0.25f, centre: 0.85f))));
        return Ui.Box("Time", track, Ui.Box("Bars", bars).With(gauge), Ui.Box("Beads", beads).With(icons)).At(0, 2)
            .With(new ComboTimeGaugeUI { _gaugeUI = gauge, _gudeIconUI = icons });

        // The pivot and position hold the left end at -48, so a bar that is shortened drains from
        // the right.
        static SceneObject Bar(Color color) =>
            Ui.Box("Bar").With(new Image { Color = color }).Size(BarWidth, 9).Pivot(Anchor.Left).At(-BarWidth / 2, 0).Inactive();
    }

    /// <summary>Thins a panel while it stands in front of the boss, whose face tells what it will do next.</summary>
    private sealed class Veil(OpacityGroup panel) : Component
    {
        private const float Reach = 1.7f * FieldTemplate.TileSize;
        private const float Thin = 0.4f;
        private const float Speed = 3;

        private ActorHPGaugeUI? _bossGauge;

        /// <summary>
        /// Looked up once, but its actor is read anew each frame, so a change of boss is followed.
        /// Without a gauge the panel simply stays opaque.
        /// </summary>
        protected override void OnStart() => _bossGauge = World.Current.Scenes.Find<ActorHPGaugeUI>();

        /// <summary>
        /// Starts a panel opaque each time it is enabled, whatever opacity it had when it was last
        /// put away.
        /// </summary>
        protected override void OnEnable() => panel.Alpha = 1;

        protected override void OnLateUpdate()
        {
            // The boss's place is converted to canvas units and compared with the panel's local
            // position, so the panel's parent must share the canvas's origin and scale. Depth is
            // dropped before measuring.
            var hidesBoss = _bossGauge?.Actor is EnemyActor boss && boss.IsAlive()
                && (CurrentPlay.ToCanvas(boss.Transform.Position, 0) - Transform.LocalPosition).AsVector2().Length() < Reach;
            // Opacity moves by 3 a second, so the way from 1 to 0.4 takes 0.2 seconds. The clamp
            // stops it at both ends.
            panel.Alpha = Math.Clamp(panel.Alpha + (hidesBoss ? -Speed : Speed) * Clock.DeltaTime, Thin, 1);
        }
    }

    /// <summary>Lights as much of a frame's track as its side has left of the combo's time, with a spark at the burning end.</summary>
    private sealed class Fuse(PlayerType side, LineView track, LineView lit, SceneObject spark) : Component
    {
        private readonly List<Vector3> _points = [];
        private float _lastTime;
        /// <summary>
        /// The time that counts as a full outline, taken anew whenever the clock rises.
        /// </summary>
        private float _fullTime;

        /// <summary>
        /// Forgets the last reading, so that the first positive time after enabling counts as a
        /// rise and sets a new full time.
        /// </summary>
        protected override void OnEnable() => _lastTime = 0;

        protected override void OnLateUpdate()
        {
            // A rise in time means that the clock was refilled, and the new value becomes the full
            // one. If 8 falls to 6 the share is 0.75; if it then rises to 7, the full time is 7
            // and the share 1. Both right-hand values are worked out before either field changes,
            // so the comparison still sees the previous frame.
            var time = CurrentPlay.StatusOf(side) is { ComboCount: > 0 } status ? status.ComboTime : 0;
            (_fullTime, _lastTime) = (time > _lastTime ? time : _fullTime, time);

            // Before the first square is put, the clock has not started.
            var share = CurrentPlay.StatusOf(side)?.ComboCount > 0 ? Scalar.InverseLerp(0, _fullTime, time) : 1;
            var corners = track.Positions;
            // Becomes the lit length: the share of the whole perimeter, with the remainder
            // operator closing the loop from the last corner to the first.
            var left = 0f;
            for (var i = 0; i < corners.Count; i++)
            {
                left += share * Vector3.Distance(corners[i], corners[(i + 1) % corners.Count]);
            }

            _points.Clear();
            // Spends that length edge by edge. On a square with sides of 100 and a share of 0.6,
            // it goes from 240 to 140 to 40: two edges are lit whole, the third for 40, and the
            // negative rest ends the loop. Each step also moves the spark, which is therefore left
            // at the burning end.
            for (var i = 0; i < corners.Count && left >= 0; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
                var length = Vector3.Distance(from, to);
                _points.AddRange(from, spark.Transform.LocalPosition = Vector3.Lerp(from, to, Scalar.InverseLerp(0, length, left)));
                left -= length;
            }

            // The span looks straight into the list's storage, so the list must not grow or shrink
            // while it is being read.
            lit.SetPositions(CollectionsMarshal.AsSpan(_points));
        }
    }
}
