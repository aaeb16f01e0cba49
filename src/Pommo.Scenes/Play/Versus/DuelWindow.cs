/*
 * Builds a duel's window and the animation graph that drives it. Build first adds a challenge for
 * either side, then the arena, the controls and the fight, and last attaches the animator and the
 * controller that gets the buttons, gauges and numbers. The graph runs from a cut-in to waiting,
 * then either to a cancel or through the clash to the fight and one side's win. Its states and
 * triggers mostly bear the controller's constants, so both must agree on them. The methods share
 * the root, the arena and the graph, and add to them as they go.
 */
using Pommo.Engine.Physics;
using Pommo.GameUIEvents;
using Pommo.Scenes.Common;
using Pommo.UI;
using Pommo.UI.Duel;
using static Pommo.UI.Duel.DuelUIController;
using static Pommo.UI.ImmediateNumberUI;

namespace Pommo.Scenes.Play;

/// <summary>The window of a duel. Every part of it rests switched off, and each state of its graph shows those that it needs.</summary>
internal sealed class DuelWindow
{
    /// <summary>
    /// The one state between the waiting and the fight that this class names itself; both waiting
    /// states lead to it.
    /// </summary>
    private const string Clash = "Clash";
    private const float SlideTime = 0.22f;
    private const float OffScreen = 900;

    /// <summary>Above every other target of the play.</summary>
    private const int ButtonPriority = 2 * GameUIEvent.DEFAULT_PRIORITY;

    /// <summary>
    /// Later children are added over earlier ones, so the order of the Add calls in Build matters.
    /// </summary>
    private readonly SceneObject _root = Ui.Cover("Duel", Ui.Fill("Dim", Palette.Dim.WithAlpha(0.72f)));
    private readonly SceneObject _arena = Ui.Box("Arena", Ui.Image("Versus/Duel/Arena").Turned(3)).At(0, 170).Inactive();
    private readonly SceneObject _rays = Ui.Box("Rays", Scenery.Rays(640)).At(0, 70).Inactive();
    /// <summary>
    /// The first state has no clip, so nothing but the dim shows until a cut-in is entered.
    /// </summary>
    private readonly AnimationGraph _graph = new AnimationGraph().State("Hidden");
    private readonly Fighter _own = new(PlayerType.I);
    private readonly Fighter _rival = new(PlayerType.Other);

    /// <summary>The place where the match makes a window for each duel.</summary>
    public static SceneObject Source() =>
        Ui.Cover("Source").With(new DuelUISource { _template = new(static () => new DuelWindow().Build()) }).Listed();

    /// <summary>The pad presses it, since the pointer's own events know nothing of the play's frames.</summary>
    private static SceneObject Button(string name, string text, Vector2 reach, out ButtonUIEvent target)
    {
        var face = Ui.Image("Ui/Button/Primary", Theme.Outlined(text, 54).At(0, 8)).Size(420, 140).Pulsing(0.03f, 0.6f);
        // The touch area is apart from the picture and may be larger: the accept button is drawn
        // at 420 by 140 but takes taps over 520 by 260.
        var area = new BoxArea { Size = reach };
        target = new ButtonUIEvent
        {
            _collider2D = area,
            _targetPlayerType = PlayerType.I,
            _reactionEventType = ReactionEventType.Tap,
            _priority = ButtonPriority,
            _onClickEvent = static () => Sounds.Play("Se/Decide"),
        };
        return Ui.Box(name, face).Size(420, 140).With(area, target);
    }

    private static SceneObject PowerGauge(out DuelPowerGaugeUI gauge)
    {
        // A clip of zero width that hides the whole picture until the gauge widens its rect. The
        // picture is anchored left, so that widening uncovers it without moving or stretching it.
        var front = Ui.Box("Front", Ui.Image("Versus/Duel/Power").Anchor(Anchor.Left)).Size(0, 64).Anchor(Anchor.Left).Clip();
        gauge = new DuelPowerGaugeUI { _frontRectTransform = front.UiRect };
        var track = Theme.Pill(Tone.Plain, 636, 108).At(0, -6);
        // The same trick as the front: the dark well lies over an equal muted one and is uncovered
        // from the left by the total gauge.
        var weakHalf = Ui.Box("WeakHalf", Well(Palette.Ink)).Size(0, 64).Anchor(Anchor.Left).Clip();
        var scale = Ui.Cover("Scale", Well(Palette.Muted), weakHalf)
            .With(new DuelTotalPowerGaugeUI { _frontRectTransform = weakHalf.UiRect });
        return Ui.Box("PowerGauge", track, scale, front, HighestPower().At(272, 72)).Size(600, 64).With(gauge);

        static SceneObject Well(Color color) => Ui.Image("Versus/Duel/Well").Colored(color).Anchor(Anchor.Left);
    }

    private static SceneObject HighestPower() => Ui.Box("Highest", [.. Enumerable.Range(0, 3).Select(place =>
    {
        // All ten digits lie on one spot, and their index in the array is the digit itself, so
        // keep them in order. Place 0 sits at x = 24, place 1 at 0 and place 2 at -24: places
        // count from the right, and in 305 place 0 is the 5.
        SceneObject[] digits = [.. Enumerable.Range(0, 10).Select(digit => Ui.Icon($"Hud/Digit/{digit}", 40).Colored(Palette.Gold))];
        return Ui.Box("Place", digits).At((1 - place) * 24, 0)
            .With(new DuelPowerNumberUI { _disitNumber = place, _numberImages = [.. digits.Select(digit => digit.Require<Image>())] });
    })]);

    private SceneObject Build()
    {
        var accept = Button("Accept", "うけてたつ！", new Vector2(520, 260), out var acceptTarget);
        // A player's own challenge has no button, only the wait for the rival. The accept button
        // belongs to the rival's challenge and shows just while that one waits.
        Challenge(PlayerType.I, PLAYER_CUT_IN, WAITING_ENEMY_CHALLENGE_STATE_NAME, PLAYER_CANCEL_STATE_NAME, "ライバルは うけるかな…？");
        Challenge(PlayerType.Other, ENEMY_CUT_IN, WAITING_PLAYER_CHALLENGE_STATE_NAME, ENEMY_CANCEL_STATE_NAME, "かてば スペシャルを うてる！", accept);

        var split = new SplitRateGaugeUI();
        _root.Add(_arena.Add(_rays, _own.Body, _rival.Body, TugBar.Build("Powers", split, 620).At(0, -200)));

        // A click anywhere stops the gauge: the eyes are on the bar, not on the button.
        var controls = Ui.Box(
            "Controls",
            Theme.Outlined("パワー", 40, Palette.Gold).At(-80, -180),
            Numerals.Plain(3, 84, Color.White, AlignmentType.Left, out var power).At(0, -176),
            PowerGauge(out var gauge).At(0, -280),
            Button("Stop", "ストップ！", 4 * new Vector2(Screen.DESIGN_HEIGHT), out var stopTarget).At(0, -450)).Inactive();
        _root.Add(controls);
        Fight(controls);

        return _root.With(new Animator(_graph), out var animator).With(new DuelUIController
        {
            _duelAnimator = animator,
            _acceptsChallengeButtonEvent = acceptTarget,
            _stopPowerGaugeButtonEvent = stopTarget,
            _duelPowerGaugeUI = gauge,
            _duelPowerNumberUI = power,
            _resultPlayerDuelPowerNumberUI = _own.Power,
            _resultEnemyDuelPowerNumberUI = _rival.Power,
            _resultRateGaugeUI = split,
        });
    }

    /// <summary>The challenger's band slides in, waits while the time to accept runs down, and slides on if nothing comes of it.</summary>
    private void Challenge(PlayerType side, string cutIn, string waiting, string cancel, string question, SceneObject? button = null)
    {
        var portrait = CharacterPortrait.Build(side, 380, "Angry").At(side.Sign * 190, 26);
        var word = Theme.Headline("Pラッシュ！", 62, Palette.Gold).At(side.Sign * -178, 0);
        var band = Ui.Image($"Versus/Duel/{side.Art}Band", portrait, word).At(0, 150).Turned(side.Sign * -5).Inactive();
        var time = Theme.Bar(Tone.Primary, 480, 40, out var left).At(0, -180);
        var ask = Ui.Box("Ask", Theme.Outlined(question, 40).At(0, -110), time).Inactive();
        _root.Add(band, button is null ? ask : ask.Add(button.At(0, -310)));

        // The band comes from its own side in 0.22 seconds, and the word pops up by 0.44. The clip
        // runs on to 0.9, so that both can be read before the waiting state follows.
        var arrive = new Clip(0.9f).Sounding("Se/Versus").Voicing(side.Voice("Angry"), SlideTime)
            .Show(band).MoveX(band, (0, side.Sign * OffScreen), (SlideTime, 0, Ease.OutCubic))
            .Scale(word, (SlideTime, 0), (2 * SlideTime, 1, Ease.OutBack));
        // Loops without an end, so only the start or cancel trigger leaves it. The animated value
        // itself is ignored: the track is there to refresh the bar from the clock.
        var wait = Clip.Loop().Show(band).Show(ask).MoveY(portrait, Curve.Wave(6, 0.5f)).Float(_ => left.FillAmount = TimeLeft(), 0);
        // Leaves on the side opposite to the one it came from, at 1.1 times 900, or 990, since a
        // turned band needs more room.
        var leave = new Clip(0.5f).Sounding("Se/Cancel")
            .Show(band).MoveX(band, (0, 0), (2 * SlideTime, side.Sign * -1.1f * OffScreen, Ease.InBack));
        _graph.State(cutIn, arrive).Then(waiting)
            .State(waiting, wait).On(START_TRIGGET_NAME, Clash).On(CANCEL_TRIGGET_NAME, cancel)
            .State(cancel, leave);

        // The controller is looked up on each call because it is attached to the root only after
        // the challenges are built. With 2 of 5 seconds left the bar is 0.4 full.
        float TimeLeft() =>
            _root.Require<DuelUIController>().DuelController.WatingChallengerTime / Main.Instance.GameSettingData.DuelAcceptanceTime;
    }

    private void Fight(SceneObject controls)
    {
        const float impact = 0.35f;
        var sparks = Ui.Box("Sparks").At(0, 60).Inactive().With(new ParticleEmitter
        {
            Sprite = Sprite.Load("Particle/Spark"),
            Colors = [Palette.Gold, Color.White],
            Loops = true,
            Rate = 26,
            Lifetime = (0.3f, 0.5f),
            Speed = (260, 560),
            Size = (24, 52),
        });
        _arena.Add(sparks);
        // The sparks stay off until the impact at 0.35, when the arena also starts to shake. The
        // music call does nothing if the duel's tune is already playing.
        var clash = new Clip(1).Event(0, DuelFade.PlayMusic, "Bgm/Duel").Sounding("Se/DuelStart")
            .Show(_arena).ScaleY(_arena, (0, 0), (0.2f, 1, Ease.OutBack)).MoveX(_arena, Curve.Wobble(18, 0.4f).Delayed(impact))
            .Active(sparks, (impact, true));
        var rush = Clip.Loop().Show(_arena).Show(sparks).Show(controls);
        foreach (var fighter in (Fighter[])[_own, _rival])
        {
            // Offsets from each body's own place: it starts 420 outside, overshoots by 50 towards
            // the rival at the impact, and is back by 0.6.
            clash.MoveX(fighter.Body, (0.1f, fighter.Side.Sign * 420), (impact, fighter.Side.Sign * -50, Ease.InQuad), (0.6f, 0));
            // Only the portraits tremble, in mirrored directions, so the power numbers under them
            // keep still.
            rush.MoveX(fighter.Portrait, Curve.Wave(fighter.Side.Sign * 9, 0.16f));
        }

        // The win names serve as both trigger and state. Neither win clip shows the controls, so
        // they vanish when the fight is decided.
        _graph.State(Clash, clash).Then(DULE_STATE_NAME)
            .State(DULE_STATE_NAME, rush).On(PLAYER_WIN_STATE_NAME, PLAYER_WIN_STATE_NAME).On(ENEMY_WIN_STATE_NAME, ENEMY_WIN_STATE_NAME)
            .State(PLAYER_WIN_STATE_NAME, Win(_own, _rival, "きまった！", Tone.Primary))
            .State(ENEMY_WIN_STATE_NAME, Win(_rival, _own, "おしまけた…", Tone.Violet));
    }

    /// <summary>The two powers stand for a moment, and then the stronger sends the other flying.</summary>
    private Clip Win(Fighter winner, Fighter loser, string text, Tone tone)
    {
        const float blow = 0.6f;
        const float length = 2.1f;
        // The loser's side gives the direction of the blow: the winner lunges 190 that way, as far
        // as a body stands from the centre, and the loser flies on outwards.
        var away = loser.Side.Sign;
        var clip = new Clip(length).Show(_arena).Sounding("Se/ReelStop")
            .Scale(winner.Power.SceneObject, (0, 1.6f), (0.2f, 1, Ease.OutBack), (blow, 1), (blow + 0.2f, 1.3f, Ease.OutBack))
            .Scale(loser.Power.SceneObject, (0, 1.6f), (0.2f, 1, Ease.OutBack), (blow, 1), (blow + 0.2f, 0.8f))
            .Sounding("Se/DuelClash", blow).Voicing(winner.Side.Voice("Happy"), blow + 0.2f)
            .Event(blow, winner.Portrait.Require<CharacterPortrait>().Show, "Happy")
            .Event(blow, loser.Portrait.Require<CharacterPortrait>().Show, "Hurt")
            .MoveX(winner.Portrait, (blow - 0.25f, 0), (blow + 0.05f, away * 190, Ease.InBack))
            .Scale(winner.Portrait, (blow, 1), (blow + 0.25f, 1.25f, Ease.OutBack))
            .Move(loser.Portrait, (blow, Vector2.Zero), (blow + 0.6f, new Vector2(away * 420, 260), Ease.OutQuad))
            .Rotate(loser.Portrait, (blow, 0), (blow + 0.6f, away * -400, Ease.Linear))
            .Active(_rays, (blow, true)).Scale(_rays, (blow, 0), (blow + 0.25f, 1, Ease.OutCubic))
            .ScaleY(_arena, (length - 0.15f, 1), (length, 0, Ease.InBack));
        // The ribbon shares this clip and its times. It hangs on the root and not in the arena,
        // which is squashed flat in the last 0.15 seconds.
        _root.Add(Banners.Ribbon(clip, text, tone, blow, length).At(0, -250).Inactive());
        return clip;
    }

    /// <summary>A side's character in the arena, over its power.</summary>
    private sealed class Fighter
    {
        public Fighter(PlayerType side)
        {
            Side = side;
            Portrait = CharacterPortrait.Build(side, 320, "Angry").At(0, 96);
            var number = Numerals.Plain(3, 120, Color.White, AlignmentType.Center, out var power).At(0, -90);
            Power = power;
            // Portrait and number are separate children, so that the clips can move the whole
            // body, or throw the portrait and leave the number standing.
            Body = Ui.Box(side.Art, Portrait, number).At(side.Sign * 190, 0);
        }

        public PlayerType Side { get; }
        public SceneObject Body { get; }
        public SceneObject Portrait { get; }
        public ImmediateNumberUI Power { get; }
    }
}
