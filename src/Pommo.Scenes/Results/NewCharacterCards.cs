/*
 * Builds the full-screen show of a newly won character. Stage prepares an empty layer for the
 * cards, a hidden tap button and one card recipe per rarity, and hands them to the create
 * callback, whose component runs the show. Card makes a single card with its animator, and gives
 * the still empty picture and name label to a NewCharacterGetUI to fill.
 */
using Pommo.UI;
using static Pommo.MasterData.CharacterDataParam;
using static Pommo.UI.NewCharacterShow;

namespace Pommo.Scenes.Results;

/// <summary>The show of a new character: a shadow shakes in the dark, and bursts into colour.</summary>
internal static class NewCharacterCards
{
    /// <summary>
    /// Seconds from the start of a card until the shadow turns to colour. The tint, flash, beams,
    /// ribbon and jingle are timed from it, so they move together when it changes.
    /// </summary>
    private const float Reveal = 0.9f;

    /// <summary>The screen-wide place of the cards, around the show that <paramref name="create"/> makes.</summary>
    public static SceneObject Stage(Func<Button, SceneObject, RarityInfo[], NewCharacterShow> create)
    {
        var cards = Ui.Cover("Cards").NoHits();
        var next = Celebration.TapArea("Next", "タップでつぎへ").Ref(out Button skip).Inactive();
        RarityInfo[] rarities =
            [Rarity(RarityType.Common, Palette.Own), Rarity(RarityType.UnCommon, Palette.Gold), Rarity(RarityType.Rera, Palette.Rival)];
        return Ui.Cover("NewCharacter", cards, next).With(create(skip, cards, rarities));
    }

    /// <summary>
    /// The enum's number doubles as the star count, so renumbering RarityType would change the look
    /// of the cards: a value of 2 gives 2 stars, 12 twinkles and a confetti amount of 80.
    /// </summary>
    private static RarityInfo Rarity(RarityType rarity, Color light) => new(rarity, new(() => Card((int)rarity, light)));

    private static SceneObject Card(int stars, Color light)
    {
        var picture = Ui.Icon(null, 480).Ref(out Image image);
        var figure = Ui.Box("Figure", picture).At(0, 70);
        var flash = Ui.Fill("Flash", Color.White.WithAlpha(0));
        var glory = Ui.Box("Glory", Scenery.Rays(1300, light), Ui.Icon("Particle/Glow", 760), Scenery.Twinkles(640, 640, 6 * stars))
            .At(0, 60);
        var plate = Layout.Column(
                6,
                Layout.Row(4, [.. Enumerable.Range(0, stars).Select(static _ => Ui.Icon("Ui/Icon/Star", 76))]),
                Theme.Headline("", 76).Named("Name").Ref(out Label name),
                Theme.Outlined("なかまになったよ！", 34))
            .At(0, -290).Popping();
        var fanfare = Ui.Box("Fanfare", Celebration.Ribbon("あたらしいなかま", Tone.Violet).At(0, 420), plate, Scenery.Confetti(40 * stars));
        var halo = Ui.Icon("Particle/Glow", 620).Colored(light).At(0, 60);
        // Order is depth here: the dimming lies at the back, and the flash comes last so that it
        // covers everything else.
        var card = Ui.Cover("Card", Ui.Fill("Dim", Palette.Dim.WithAlpha(0.92f)), halo, glory, figure, fanfare, flash);

        // The step easing holds the figure in ink until 0.9 s, and the flash peaks at that same
        // moment to mask the switch. The last keys fall at 1.2 s, so the length of 1.4 s leaves a
        // short rest before the loop.
        var begin = new Clip(Reveal + 0.5f)
            .Sounding("Se/DrumRoll")
            .Event(Reveal, Sounds.Jingle, "Jingle/NewCharacter")
            .Fade(card, (0, 0), (0.15f, 1))
            .Tint(picture, (0, Palette.Ink), (Reveal, Color.White, Ease.Step))
            .Scale(figure, (0, 0.3f), (Reveal, 0.7f), (Reveal + 0.3f, 1, Ease.OutBack))
            .Rotate(figure, Curve.Wobble(12, Reveal, cycles: 5))
            .Fade(flash, (Reveal - 0.1f, 0), (Reveal, 0.9f), (Reveal + 0.3f, 0))
            .Active(glory, (0, false), (Reveal, true))
            .Active(fanfare, (0, false), (Reveal, true));
        // Begin runs on into the loop by itself, and the loop lasts until END_TRIGGER. The names
        // have to be the constants of NewCharacterGetUI, which is given this same animator.
        var graph = new AnimationGraph()
            .State("Begin", begin).Then(NewCharacterGetUI.LOOP_STATE)
            .State(NewCharacterGetUI.LOOP_STATE, Clip.Loop().MoveY(figure, Curve.Wave(14, 2)).Rotate(figure, Curve.Wave(3, 2)))
            .On(NewCharacterGetUI.END_TRIGGER, NewCharacterGetUI.END_STATE)
            .State(NewCharacterGetUI.END_STATE, new Clip().Fade(card, (0, 1), (0.25f, 0)).Scale(figure, (0, 1), (0.25f, 1.4f)));
        return card.With(new Animator(graph), out var animator)
            .With(new NewCharacterGetUI { _animator = animator, _spriteRenderer = image, _nameText = name });
    }
}
