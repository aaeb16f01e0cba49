using Pommo.Event;
using Pommo.UI;

namespace Pommo.Scenes.Play;

/// <summary>What flies from the field to the HUD: scores, mended holes and beaten enemies.</summary>
internal static class Fliers
{
    private const float Speed = 760;

    /// <summary>
    /// An erase that mends many holes sends as many fliers, which arrive a frame or two apart. With a sound for each arrival, their
    /// rings held every effect channel for a moment, and the put or the combo that came then was not heard.
    /// </summary>
    private const float ArrivalSoundGap = 0.1f;

    public static SceneObject Build(SceneObject[] modeParts)
    {
        var gauge = modeParts.Find<ClearDistrubPointGaugeUI>().FirstOrDefault();

        // A big hole sends no flier of its own, so the score's arrival moves the gauge too.
        var fliers = Ui.Box(
            "Fliers", [.. modeParts.Find<MultiPlayScoreUI>().Select(counter => Scores(counter, () => gauge?.UpdateGauge()))]);
        if (gauge is not null)
        {
            var mended = Pool(gauge.SceneObject, () => Ui.Icon("Effect/Mote", 54), gauge.UpdateGauge, "Se/Gauge");
            fliers.Add(mended.SceneObject.With(new DamageDisturbEventListener { _userType = PlayerType.I, _manager = mended }));
        }

        if (modeParts.Find<TallyHud.Tally>().FirstOrDefault() is { } tally)
        {
            var beaten = Pool(tally.SceneObject, () => Ui.Icon("Enemy/Body/DevezIcon", 60).Spinning(0.6f), null, "Se/Count");
            fliers.Add(beaten.SceneObject.With(new BrokenEnemyEventListener { _userType = PlayerType.I, _manager = beaten }));
        }

        return fliers;
    }

    private static SceneObject Scores(MultiPlayScoreUI counter, Action arrive)
    {
        var pool = Ui.Box($"Scores{counter._type}");
        var manager = new MovingScoreManager { _template = new(Score), _parentObject = pool, _goalPosOverride = counter.SceneObject };
        return pool.With(manager, new ComboScoreUIEventLithtener { _userType = counter._type, _manager = manager });

        SceneObject Score()
        {
            var color = counter._type == PlayerType.I ? Palette.Gold : Color.Hex(0xFFA9B5);
            var gain = ComboLook.Gain(digits => new ImmediateNumberUI { _digits = digits }, 76, color).Ref(out ImmediateNumberUI number);
            gain.With(new Animator(new Clip().Scale(gain, (0, 0.5f), (0.18f, 1.1f, Ease.OutBack), (0.5f, 1), (1, 0.6f))));
            return Ui.Box("FlyingScore", Sparks.Trail(color, size: 36, rate: 40, speed: 120), gain).With(new MovingScoreUIContorller
            {
                MoveObject = number,
                _speed = Speed,
                _curve = [(0.35f, 0), (1, 1, Ease.InQuad)],
                _onEndedEvent = arrive + (static () => Sounds.Play("Se/Score")),
            });
        }
    }

    private static MovingObjectManager Pool(SceneObject goal, Func<SceneObject> picture, Action? arrive, string sound)
    {
        var pool = Ui.Box("Pool");
        var heard = float.NegativeInfinity;
        return pool.Attach(new MovingObjectManager { _template = new(Flier), _parentObject = pool, _goalPosOverride = goal });

        void Sound()
        {
            if (Clock.Time - heard >= ArrivalSoundGap)
            {
                heard = Clock.Time;
                Sounds.Play(sound);
            }
        }

        SceneObject Flier() => Ui.Box(
            "Flier", Sparks.Trail(Palette.Good, size: 26, rate: 36, speed: 50), picture().With(new MovingObject(), out var load))
            .With(new MovingObjectController
            {
                MoveObject = load,
                _speed = Speed,
                _curve = Curve.Eased(0, 1, 1, Ease.InCubic),
                _onEndedEvent = arrive + Sound,
            });
    }
}
