/*
 * Supplies the parts that the result screens share, from the sky backdrop and ribbon heading to
 * the stamp effect and the buttons. Its methods return scene objects or clips for the caller to
 * place, with the caption and the two buttons handed back through out parameters. Scenes are put
 * together without data: FromResult attaches a small component that passes CurrentResult.Packet to
 * a callback when the object starts. Callbacks that ignore the packet read the current stage or
 * the user's data at that same moment.
 */
using Pommo.Common;
using Pommo.MasterData;
using Pommo.Menu;
using Pommo.Packet;
using Pommo.Scenes.Common;
using Pommo.UI;

namespace Pommo.Scenes.Results;

/// <summary>The festive parts that every result screen shares.</summary>
internal static class Celebration
{
    /// <summary>Lets an object fill itself in from the outcome, before it is first drawn.</summary>
    public static SceneObject FromResult(this SceneObject target, Action<StageResultDataPacket> fill) => target.With(new Filler(fill));

    /// <summary>The played area's sky, with beams, rising balloons and bunting.</summary>
    public static SceneObject Backdrop() => Ui.Cover(
            "Backdrop",
            Ui.Image("Sky/Day").Stretch().Ref(out Image sky)
                .FromResult(result => sky.Sprite = Sprite.Load($"Area/{StageDatas.GetAreaID(result.StageID)}/Sky")),
            Scenery.Rays(1500, Color.White.WithAlpha(0.45f)).At(0, 350),
            Balloon("Pink", -310, 13, 0.55f),
            Balloon("Gold", 320, 16, 0.7f),
            Balloon("Green", -110, 19, 0.1f),
            Balloon("Pink", 130, 15, 0.35f),
            Scenery.Twinkles(720, 520, 5).At(0, 400),
            Ui.Image("Result/Bunting").At(Anchor.Top, 0, 4))
        .NoHits();

    /// <summary>A ribbon whose letters hop in, over the stage's name.</summary>
    public static SceneObject Heading(string title, Tone tone) => Heading(title, tone, out var caption)
        .FromResult(_ => caption.Text = CurrentResult.Stage?.CaptionText ?? "");

    /// <inheritdoc cref="Heading(string, Tone)"/>
    public static SceneObject Heading(string title, Tone tone, out Label caption)
    {
        // The caption starts empty and is handed out, so whoever takes it has to fill it; the
        // overload without the out parameter does so from the stage's CaptionText.
        var ribbon = Ribbon(title, tone);
        return Ui.Box("Heading", ribbon, Theme.Outlined("", 30).Named("Caption").At(0, -66).Ref(out caption), Scenery.Confetti(70))
            .At(0, 560);
    }

    public static SceneObject Ribbon(string title, Tone tone)
    {
        const float size = 58;
        var sprite = Sprite.Load($"Result/Ribbon/{tone}");
        ExpectedPictures.Expect(sprite);
        var band = Ui.Image(sprite).Named("Ribbon").NoHits();
        var clip = new Clip().ScaleX(band, (0, 0.2f), (0.25f, 1, Ease.OutBack));
        for (var i = 0; i < title.Length; i++)
        {
            // Letters stand 60 apart around the middle, and the parabola below lowers the outer
            // ones into a shallow arch. With 8 letters the first gets x = -3.5 * 60 = -210 and y =
            // 22 - 44100 / 5400, about 13.8.
            var x = (i - (title.Length - 1) / 2f) * (size + 2);
            // Cuts one UTF-16 unit per label, so a title must not hold characters made of
            // surrogate pairs, which would be split in two.
            var letter = Theme.Headline(title[i..(i + 1)], size).At(x, 22 - x * x / 5400);
            // Each letter follows 0.04 s after the last: the eighth starts at 0.1 + 7 * 0.04 =
            // 0.38 and settles 0.32 later, at 0.70, so a longer title makes a longer clip.
            var start = 0.1f + i * 0.04f;
            band.Add(letter);
            clip.Scale(letter, (start, 0), (start + 0.2f, 1, Ease.OutBack))
                .MoveY(letter, (start, -20), (start + 0.14f, 20, Ease.OutQuad), (start + 0.32f, 0, Ease.InQuad));
        }

        return band.With(new Animator(clip));
    }

    /// <summary>The equipped character, which pops in with a cheer and jumps for joy.</summary>
    public static SceneObject Hero(float size)
    {
        var body = Ui.Icon(null, size).Ref(out Image picture);
        // One jump per 1.5 s loop, 13% of the size high, so 32.5 for a size of 250. Height, squash
        // and turn are all back at 0 by the end, or the loop would jerk as it restarts.
        var jumps = Clip.Loop(1.5f)
            .MoveY(body, (0.12f, 0), (0.38f, size * 0.13f, Ease.OutQuad), (0.64f, 0, Ease.InQuad))
            .Squash(body, (0, 0), (0.12f, 0.12f), (0.26f, -0.08f), (0.6f, 0), (0.7f, 0.12f), (0.9f, 0))
            .Rotate(body, (0.8f, 0), (1, 6), (1.25f, -6), (1.5f, 0));
        // The endless jumps drive the inner body and the one-time pop-in drives the box around it,
        // so the two clips never work on the same object.
        var hero = Ui.Box("Hero", body.With(new Animator(jumps)));
        return hero.With(new Animator(Motion.PopIn(hero).Event(0.1f, Sounds.Voice, "Voice/Pommo/Win"))).FromResult(_ =>
        {
            var equipped = ItemLook.FindCharacter(Main.Instance.UserDataController.EquipCharacterID);
            picture.Sprite = SpriteLoder.Load(equipped.ImagePath, "Happy");
        });
    }

    public static SceneObject Board(float height, params ReadOnlySpan<SceneObject> content) =>
        Ui.Image("Ui/Panel/Window", content).Named("Board").Size(700, height);

    public static SceneObject NewRecord() => Theme.Pill(Tone.Danger, 190, 56, Theme.Outlined("しんきろく！", 24).At(0, 4)).Turned(8);

    /// <summary>Is stamped onto the screen, and sounds as it hits.</summary>
    public static Clip Slam(SceneObject target, string sound) => new Clip()
        .Scale(target, (0, 2.6f), (0.12f, 0.85f, Ease.InQuad), (0.3f, 1, Ease.OutBack))
        .Rotate(target, (0, -24), (0.3f, 0, Ease.OutBack))
        .Fade(target, (0, 0), (0.08f, 1))
        .Sounding(sound, 0.1f);

    /// <summary>The little stars that fly from a <see cref="Slam"/>.</summary>
    public static SceneObject Sparks(float reach = 1) => Ui.Box("Sparks").With(new ParticleEmitter
    {
        Sprite = Sprite.Load("Particle/Star"),
        Delay = 0.1f,
        Duration = 0.1f,
        Burst = 10,
        Speed = (300 * reach, 480 * reach),
        Drag = 5,
        Lifetime = (0.4f, 0.6f),
        Size = (18, 30),
        Spin = (-300, 300),
        Colors = [Palette.Gold, Palette.Sun],
    });

    public static SceneObject Buttons(out Button video, out Button next) => Layout.Row(
            20,
            AdsTemplates.Button("動画でボーナス", 330).Ref(out video),
            Theme.Button("つぎへ", Tone.Primary, 330).Sounding("Se/Decide").OnBackKey().Ref(out next))
        .At(Anchor.Bottom, 0, 28);

    /// <summary>A button as large as the screen, with a hint at its foot.</summary>
    public static SceneObject TapArea(string name, string hint) => Ui.Fill(name, Color.Clear)
        .Add(Theme.Outlined(hint, 28).At(Anchor.Bottom, 0, 64).Pulsing())
        .With(new Button())
        .OnBackKey();

    private static SceneObject Balloon(string color, float x, float period, float phase)
    {
        const float travel = 800;
        var balloon = Ui.Image($"Result/Balloon/{color}");
        // Four sways of a quarter period each fill exactly one rise, so the loop closes without a
        // sideways jump; with a period of 16, each sway takes 4 s.
        var rise = Clip.Loop().MoveY(balloon, Curve.Linear(-travel, travel, period)).MoveX(balloon, Curve.Wave(18, period / 4, cycles: 4));
        var animator = new Animator(new AnimationGraph().State("Rise", rise).OffsetBy("Phase"));
        balloon.At(x, 0).With(animator);
        // The backdrop gives its balloons different phases, so that they are spread over the rise
        // instead of starting side by side.
        animator.SetFloat("Phase", phase);
        return balloon;
    }

    private sealed class Filler(Action<StageResultDataPacket> fill) : Component
    {
        /// <summary>
        /// The packet is read at the start of the object, not while the scene is being built, so a
        /// callback has to capture the objects that it fills.
        /// </summary>
        protected override void OnStart() => fill(CurrentResult.Packet);
    }
}
