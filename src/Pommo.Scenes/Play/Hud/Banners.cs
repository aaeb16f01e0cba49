/*
 * Builds the timed announcements of a play, and the countdown after a pause, as scene objects
 * driven by one Clip apiece. Notice, Knockout, Defeat and Triumph choose the character, backdrop
 * and length and pass them to Announce, which adds the shared motion and a Ribbon. Helpers write
 * their keys into the clip they are given, and Effect finally wraps banner and clip in an Animator
 * with its controller and leaves the banner inactive. Progress collects those controllers for the
 * GameProgressEffectManager.
 */
using Pommo.Effect;
using Pommo.Effect.GameProgressEffect;
using Pommo.Scenes.Common;
using Pommo.UI;

namespace Pommo.Scenes.Play;

/// <summary>The words that cross the field when a play starts, ends or goes on.</summary>
internal static class Banners
{
    /// <summary>Over before a tap may skip it, so that the banner after it never meets it.</summary>
    private const float Brief = 1.45f;
    private const float Long = 2.5f;
    private const float LetterSize = 92;
    private const float PortraitSize = 320;

    public static SceneObject Progress()
    {
        // The root has to exist before the initializer below runs, since Add hangs the banners on
        // it while the effects are being filled in.
        var root = Ui.Box("Progress").At(FieldTemplate.CanvasCentre.X, FieldTemplate.CanvasCentre.Y);
        var effects = new ProgressEffect
        {
            GameStartEffect = Add(Start()),
            GameClearEffect = Add(Triumph("Clear", "クリア！", "Jingle/Clear")),
            GameWinEffect = Add(Triumph("Win", "しょうり！", "Jingle/Win")),
            GameLoseEffect = Add(Defeat("Lose", "まけちゃった", "Jingle/Lose")),
            GameFailedEffect = Add(Defeat("Failed", "しっぱい…", "Jingle/GameOver")),
            GameOverEffect = Add(Defeat("GameOver", "ゲームオーバー", "Jingle/GameOver")),
            StailmateEffect = Add(Notice("Stalemate", "もうおけない！", Tone.Danger, "Jingle/TimeUp", "Hurt")),
            TimeUpEffect = Add(Notice("TimeUp", "タイムアップ！", Tone.Danger, "Jingle/TimeUp", "Surprised")),
            ContinueEffect = Add(Notice("Continue", "コンティニュー", Tone.Good, "Se/Continue", "Happy")),
            KnockoutEffect = Add(Knockout()),
            FinishEffect = Add(Notice("Finish", "フィニッシュ！", Tone.Sky, "Jingle/TimeUp", "Happy")),
        };
        return root.With(new GameProgressEffectManager { _effects = effects }).Listed();

        AnimatorEffectController Add(SceneObject banner)
        {
            // Require relies on the banner having gone through Effect, which is what attaches the
            // controller.
            root.Add(banner);
            return banner.Require<AnimatorEffectController>();
        }
    }

    /// <summary>Counts a play back in after the window was away.</summary>
    public static SceneObject CountDown()
    {
        const int from = 3;
        const float beat = 0.7f;
        var dial = Ui.Box("CountDown", Ui.Image("Ui/Round/Primary").Size(260).At(0, -12));
        var clip = new Clip();
        // With a beat of 0.7 s, "3" shows from 0 to 0.7, "2" to 1.4 and "1" to 2.1. The closing
        // sound comes at from * beat = 2.1, just as the last digit goes.
        for (var i = 0; i < from; i++)
        {
            var (digit, start) = (Ui.Icon($"Hud/Digit/{from - i}", 170), i * beat);
            dial.Add(digit);
            clip.Show(digit, start, start + beat)
                .Scale(digit, (start, 1.8f), (start + 0.2f, 1, Ease.OutBack))
                .Sounding("Se/CountDown", start);
        }

        // Effect makes the inner dial inactive, while the outer "Resume" box that carries the
        // resume controller is left active.
        return Ui.Box("Resume", Effect(dial, clip.Sounding("Se/Go", from * beat)).Ref(out AnimatorEffectController effect))
            .At(FieldTemplate.CanvasCentre.X, FieldTemplate.CanvasCentre.Y)
            .With(new ResumeAnimatorEffectController { _animatorEffectController = effect })
            .Listed();
    }

    /// <summary>A ribbon that unrolls, and whose letters hop in one by one. It shows from one time of the clip until another.</summary>
    public static SceneObject Ribbon(Clip clip, string text, Tone tone, float from, float until)
    {
        var sprite = Sprite.Load($"Hud/Ribbon/{tone}");
        ExpectedPictures.Expect(sprite);
        var band = Ui.Image(sprite).At(0, -10);
        var ribbon = Ui.Box("Ribbon", band).Turned(4);
        // The text is cut into single UTF-16 units, so it must hold no character that takes two.
        for (var i = 0; i < text.Length; i++)
        {
            // Letters stand 92 + 4 = 96 apart and are centred on the ribbon: four letters land at
            // -144, -48, 48 and 144.
            var letter = Theme.Headline(text[i..(i + 1)], LetterSize).At((i - (text.Length - 1) / 2f) * (LetterSize + 4), 2);
            // A letter starts 0.04 s after the one before it and needs 0.32 s to land. The seventh
            // of a ribbon that opens at 0 starts at 0.29 and rests at 0.61, so a longer text needs
            // a later end.
            var start = from + 0.05f + i * 0.04f;
            ribbon.Add(letter);
            clip.Scale(letter, (start, 0), (start + 0.2f, 1, Ease.OutBack))
                .MoveY(letter, (start, -30), (start + 0.14f, 22, Ease.OutQuad), (start + 0.32f, 0, Ease.InQuad));
        }

        // Opening scales the band alone, as the letters have their own entrance. Closing scales
        // the whole ribbon, which folds the letters away with it in the last 0.14 s.
        clip.Show(ribbon, from, until)
            .ScaleY(band, (from, 0), (from + 0.16f, 1, Ease.OutBack))
            .ScaleY(ribbon, (until - 0.14f, 1), (until, 0, Ease.InBack));
        return ribbon;
    }

    private static SceneObject Start()
    {
        // Both ribbons share one clip: the first runs from 0 to 1 s and the second takes over at 1
        // and ends at 1.75.
        const float go = 1;
        var clip = new Clip().Event(0, Sounds.Jingle, "Jingle/Start").Sounding("Se/Go", go);
        return Effect(
            Ui.Box("Start", Ribbon(clip, "レディー", Tone.Sky, 0, go), Ribbon(clip, "スタート！", Tone.Primary, go, go + 0.75f)), clip);
    }

    private static SceneObject Notice(string name, string text, Tone tone, string jingle, string face) =>
        Announce(name, new Clip(), text, tone, jingle, Player(face), Brief);

    private static SceneObject Knockout()
    {
        // Striker is passed as a function, because who struck is known only when the portrait
        // starts. Without a status for the player's side it falls to the other side.
        var striker = CharacterPortrait.Build(Striker, PortraitSize, "Angry");
        return Announce("Knockout", new Clip(), "ノックアウト！", Tone.Danger, "Se/Knockout", striker, Brief);

        static PlayerType Striker() =>
            CurrentPlay.StatusOf(PlayerType.I) is { FinishSpecialAttack: true } ? PlayerType.I : PlayerType.Other;
    }

    private static SceneObject Player(string face) => CharacterPortrait.Build(PlayerType.I, PortraitSize, face);

    private static SceneObject Defeat(string name, string text, string jingle)
    {
        // The negative margins push the dimming a full design height past its parent on the sides,
        // since the banner's box gives it no screen-sized area to fill.
        var dim = Ui.Fill("Dim", Palette.Dim).Stretch(-Screen.DESIGN_HEIGHT, -Screen.DESIGN_HEIGHT);
        // Reaches half strength at 0.4 s, holds it until 2.3 and is gone at 2.5, together with the
        // ribbon.
        var clip = new Clip().Fade(dim, (0, 0), (0.4f, 0.5f), (Long - 0.2f, 0.5f), (Long, 0));
        return Announce(name, clip, text, Tone.Violet, jingle, Player("Sad"), Long, dim);
    }

    private static SceneObject Triumph(string name, string text, string jingle)
    {
        var rays = Ui.Box("Glory", Scenery.Rays(1100), Scenery.Twinkles(700, 520, rate: 18));
        var clip = new Clip().Scale(rays, (0, 0), (0.35f, 1, Ease.OutCubic), (Long - 0.2f, 1), (Long, 0));
        var confetti = Scenery.Confetti(90).At(0, 120).Scaled(1.4f);
        return Announce(name, clip, text, Tone.Primary, jingle, Player("Happy"), Long, rays, confetti);
    }

    private static SceneObject Announce(
        string name, Clip clip, string text, Tone tone, string jingle, SceneObject character, float length,
        params ReadOnlySpan<SceneObject> behind)
    {
        character.At(0, 176);
        // The exit is counted back from the length: a character in a 1.45 s banner shrinks from
        // 1.25 to 1.40, before the ribbon has closed.
        clip.Event(0, Sounds.Jingle, jingle)
            .Scale(character, (0.1f, 0), (0.35f, 1, Ease.OutBack), (length - 0.2f, 1), (length - 0.05f, 0))
            .MoveY(character, (0.1f, -120), (0.35f, 0, Ease.OutBack))
            .Rotate(character, Curve.Wobble(9, length));
        return Effect(Ui.Box(name, [.. behind, character, Ribbon(clip, text, tone, 0, length)]), clip);
    }

    private static SceneObject Effect(SceneObject banner, Clip clip) =>
        banner.With(new Animator(clip), out var animator).With(new AnimatorEffectController { _effect = animator }).Inactive();
}
