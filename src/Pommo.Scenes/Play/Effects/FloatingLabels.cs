/*
 * Builds the listeners for won and lost time, escaped enemies, score changes and the last seconds,
 * with the labels that they show. Build puts the general listeners under one box, and ListenAt
 * adds a further set to each score counter. The listeners hold factories, which make a label
 * through Text, Number or Word; these three share Floating for the movement, the fade and the
 * removal. Hurry is a banner with a clip of its own.
 */
using Pommo.Actor.Enemies;
using Pommo.Effect;
using Pommo.Event;
using Pommo.Event.Game;
using Pommo.Sound;
using Pommo.UI;
using static Pommo.Event.Game.TimeBonusEventListener;
using static Pommo.Event.ScoreEffectEventListener;

namespace Pommo.Scenes.Play;

/// <summary>The words and numbers that show for a moment, and then remove themselves.</summary>
internal static class FloatingLabels
{
    /// <summary>
    /// Sets both the moment of the warning and the number in its words, so that the two can't
    /// disagree.
    /// </summary>
    private const int HurryTime = 10;

    private static readonly Color Gain = Color.Hex(0x9DF5BC);
    private static readonly Color Loss = Color.Hex(0xFF9AA9);

    /// <summary>
    /// Returns the box for the caller to place, but also changes the mode's own parts, as each
    /// counter found there gets a child. With no counter, the loop adds nothing.
    /// </summary>
    public static SceneObject Build(SceneObject[] modeParts)
    {
        var labels = Ui.Box("Labels");
        // An anchor without a picture: the words for a time bonus or a time loss take it as their
        // parent.
        var clock = Ui.Box("Clock").At(-150, 530);
        labels.Add(clock).With(
            Seconds(LabelUIType.Success, Gain, lift: 64),
            Seconds(LabelUIType.Error, Loss, lift: 0),
            new InstantEnemyStateLabelUIEventListener
            {
                _userType = PlayerType.I,
                _labelUIType = LabelUIType.Error,
                _enemyState = EnemyState.Leave,
                _particleObject = new(() => Text(40, Color.White)),
                _parentTransform = labels,
                _convertWorldToUI = true,
            },
            new TimeBonusEventListener
            {
                _bonusInfoArray =
                [
                    new(BonusType.Positive, new(() => Word("タイムボーナス！", Gain, "Se/TimeBonus")), clock),
                    new(BonusType.Negative, new(() => Word("タイムダウン…", Loss, "Se/PowerDown")), clock),
                ],
            },
            new GameTimerEventListener { _userType = PlayerType.I, _timeObjects = [new(HurryTime, labels, new(Hurry))] });

        foreach (var counter in modeParts.Find<MultiPlayScoreUI>())
        {
            ListenAt(counter);
        }

        return labels;

        // Won time starts where the combo's score does, and is lifted clear of it.
        InstantLabelUIEventListener Seconds(LabelUIType type, Color color, float lift) => new()
        {
            _userType = PlayerType.I,
            _labelUIType = type,
            _particleObject = new(() => Text(54, color, rise: 90, lift)),
            _parentTransform = labels,
            _convertWorldToUI = true,
        };
    }

    /// <summary>What changes a score outside a combo shows under its counter.</summary>
    private static void ListenAt(MultiPlayScoreUI counter)
    {
        // The listeners filter by the counter's own side, so in a match of two each counter shows
        // just its own changes.
        var below = Ui.Box("Changes").At(0, -84);
        counter.SceneObject.Add(below).With(
            new InstantNumberUIEventListener { _userType = counter._type, _particleObject = new(Number), _parentTransform = below },
            new ScoreEffectEventListener
            {
                _userType = counter._type,
                _scoreEffectParamArray =
                [
                    new(ChangeScoreType.Up, below, new(() => Word("アップ！", Gain))),
                    new(ChangeScoreType.Down, below, new(() => Word("ダウン…", Loss))),
                ],
            });
    }

    /// <summary>
    /// Ref hands out the label inside the headline, so that the effect component can hold the very
    /// label that is on show.
    /// </summary>
    private static SceneObject Text(float size, Color color, float rise = 50, float lift = 0) =>
        Floating(Theme.Headline("", size, color).At(0, lift).Ref(out Label text), rise)
            .With(new InstantLabelUIEventEffect { _text = text });

    /// <summary>
    /// ComboLook.Gain builds the number through the callback, and Ref then picks that component out
    /// for the effect to hold.
    /// </summary>
    private static SceneObject Number() =>
        Floating(ComboLook.Gain(digits => new ImmediateNumberUI { _digits = digits }, 44, Palette.Gold).Ref(out ImmediateNumberUI number))
            .With(new InstantNumberUIEventEffect { _numberUI = number });

    /// <summary>
    /// The words are fixed when the label is built, so no effect component is needed to fill them
    /// in.
    /// </summary>
    private static SceneObject Word(string text, Color color, string? sound = null) =>
        Floating(Theme.Headline(text, 36, color), sound: sound);

    /// <summary>
    /// The clip moves the content and not the box around it, which leaves the box's position to
    /// whoever places the label.
    /// </summary>
    private static SceneObject Floating(SceneObject content, float rise = 36, string? sound = null)
    {
        // The content stays opaque until 0.65 s, and its rise and its fade end together at 0.9 s.
        var clip = Motion.PopIn(content).MoveY(content, Curve.Eased(0, rise, 0.9f, Ease.OutCubic)).Fade(content, (0.65f, 1), (0.9f, 0));
        return Ui.Box("FloatingLabel", content).NoHits().PlayingOnce(sound is null ? clip : clip.Sounding(sound));
    }

    private static SceneObject Hurry()
    {
        // The banner slides in from 420 by 0.25 s, rests until 1.3 s and is out again at 1.55 s.
        // The voice waits until 0.3 s, when the banner has come to rest.
        var call = PlayHud.Call($"のこり {HurryTime}秒！", Tone.Danger, out var banner);
        var clip = new Clip()
            .Sounding("Se/Hurry")
            .Event(0.3f, static () => SoundManager.SoundRequestItem.Voice("Voice/Pommo/Hurry").Play())
            .MoveX(banner, (0, 420), (0.25f, 0, Ease.OutBack), (1.3f, 0), (1.55f, 420, Ease.InCubic));
        return call.Named("Hurry").PlayingOnce(clip);
    }
}
