/*
 * Supplies the pictures, sounds and effects for each versus item through a factory with one line
 * per item. Effects are templates, built only when asked for, from the side and item that their
 * lambdas capture. Most pass through two helpers: InPixels frees an effect from its parent's scale
 * and may place it in the world, and Once plays its clip and then destroys it. Marks on a slot use
 * neither, since they follow their slot.
 */
using Pommo.Actor.Items;
using Pommo.Effect;
using Pommo.Sound;
using static Pommo.Actor.Items.SituationItem;

namespace Pommo.Scenes.Play;

/// <summary>What is seen when a side uses a versus item.</summary>
internal static class ItemEffects
{
    /// <summary>
    /// The slot's width in the units that its mark is drawn in; dividing by it brings the mark down
    /// to one unit, which the slot's own scale enlarges again.
    /// </summary>
    private const float SlotSize = 172;

    public static SituationItemFactory Factory(PlayerType side) => new()
    {
        _itemFactoryLineBaseList = [.. VersusItem.All.Select(item => new SituationItemFactoryLine
        {
            _itemType = item.Type,
            _sprite = Sprite.Load(item.Symbol),
            _startUpEffect = new(() => Announcement(side, item)),
            _startUpSE = SoundManager.SoundRequestItem.Se(item.Sound),
            _buffEffect = BuffEffect(side, item),
            _otherEfectInfos = item.Type == ItemType.FallDownAttack ? Meteors(side, item) : [],
        })],
    };

    /// <summary>
    /// Sparks leave at between half and full speed, so 300 gives 150 to 300.
    /// </summary>
    public static SceneObject Burst(Color color, int count, float speed) => new SceneObject("Burst").With(new ParticleEmitter
    {
        Sprite = Sprite.Load("Particle/Spark"),
        Colors = [color, Color.White],
        SortingOrder = PlayOrder.Effects,
        Duration = 0.1f,
        Burst = count,
        Lifetime = (0.3f, 0.5f),
        Speed = (speed / 2, speed),
        Size = (20, 42),
    });

    /// <summary>
    /// Items without an entry get null, and so no buff effect. The slot marks and the shield have
    /// no expiry of their own, so whoever creates them must remove them; the bite destroys itself.
    /// </summary>
    private static Template? BuffEffect(PlayerType side, VersusItem item) => item.Type switch
    {
        ItemType.AddCoolTime => new(() => SlotMark(item, Palette.Gas)),
        ItemType.CutCoolTime or ItemType.CutOffCoolTIme => new(() => SlotMark(item, Palette.Good)),
        ItemType.ContinuePAttack or ItemType.InstantPAttack => new(() => SlotMark(item, Palette.Gold)),
        ItemType.OzonEater => new(() => Bite(side, item)),
        ItemType.Protection => new(() => InPixels("Shielded", null, Burst(Palette.Gold, 5, 120))),
        _ => null,
    };

    /// <summary>The item's symbol and name, over its user's slots, clear of the field.</summary>
    private static SceneObject Announcement(PlayerType side, VersusItem item)
    {
        const float length = 1.5f;
        var name = Theme.Outlined(item.Name, 42).Size(340, 60).At(44, 7).BestFit();
        // Places in the world, not offsets, as InPixels sets them whatever the parent is.
        var (place, size) = side == PlayerType.I
            ? (new Vector2(296, 74), new Vector2(576, 140))
            : (new Vector2(378, 1100), new Vector2(470, 108));
        var plate = Ui.Image($"Ui/Button/{side.Tone}", Ui.Icon(item.Symbol, 112).At(-170, 10), name).Size(size.X, size.Y);
        var clip = new Clip()
            .Scale(plate, (0, 0), (0.2f, 1, Ease.OutBack), (length - 0.15f, 1), (length, 0, Ease.InBack))
            .MoveY(plate, (0, side.Sign * 60), (0.2f, 0, Ease.OutCubic));
        // One order above the slot marks, so that the plate covers them, yet below a held piece.
        return Once(InPixels("Announcement", place, SlotTemplates.Layer("Plate", PlayOrder.Sparkle + 1, plate)), clip);
    }

    /// <summary>A rim and the item's symbol, on a slot that the item acts on.</summary>
    private static SceneObject SlotMark(VersusItem item, Color color) => SlotTemplates.Layer(
        "Mark",
        PlayOrder.Sparkle,
        Ui.Image("Holder/Glow").Colored(color).Pulsing(0.02f, 0.6f),
        Ui.Icon(item.Symbol, 68).At(-54, 58).Bobbing(4, 0.9f)).Scaled(1 / SlotSize);

    private static SceneObject Bite(PlayerType side, VersusItem item)
    {
        var eater = Picture(item.Symbol, 84);
        var clip = new Clip(0.7f).Scale(eater, (0, 0), (0.15f, 1, Ease.OutBack), (0.55f, 1), (0.7f, 0))
            .Rotate(eater, Curve.Wobble(16, 0.6f));
        return Once(InPixels("Bite", null, eater, Burst(side.Opponent().Color, 8, 170)), clip);
    }

    /// <summary>
    /// The last landing is the same effect at 1.7 times the size.
    /// </summary>
    private static SituationItemFactoryLine.OtherEffectInfo[] Meteors(PlayerType side, VersusItem item) =>
    [
        new(START_EFFECT, new(() => Omen(item))),
        new(LANDING_EFFECT, new(() => Landing(side, item, 1))),
        new(LAST_LANDING_EFFECT, new(() => Landing(side, item, 1.7f))),
        new(EXPLOSION_EFFECT, new(() => Explosion(side))),
    ];

    /// <summary>A great meteor crosses the field before the small ones fall.</summary>
    private static SceneObject Omen(VersusItem item)
    {
        var meteor = Picture(item.Symbol, 380);
        // Fast, slow, fast: 580 units on either axis in the first 0.3 seconds, 80 in the next, so
        // that it hangs over the centre, and 580 in the last.
        var clip = new Clip().Move(meteor, (0, new(620, 620)), (0.3f, new(40, 40), Ease.OutQuad), (0.6f, new(-40, -40), Ease.Linear),
            (0.9f, new(-620, -620), Ease.InQuad));
        return Once(InPixels("Omen", FieldTemplate.Centre, meteor), clip);
    }

    private static SceneObject Landing(PlayerType side, VersusItem item, float scale)
    {
        const float impact = 0.1f;
        var (meteor, ring) = (Picture(item.Symbol, 110), Picture("Particle/Ring", 170));
        var burst = Burst(side.Color, 10, 300).Inactive();
        // The right digit comes first in the array and the left one second; the landing effect
        // relies on this order. The zeros only fill the places until it sets the sprites.
        SceneObject[] digits = [Picture("Hud/Digit/0").At(16, 0), Picture("Hud/Digit/0").At(-16, 0)];
        var count = new SceneObject("Count", digits);
        // The meteor falls for 0.1 seconds and vanishes on impact, when the sparks, ring and count
        // begin.
        var clip = new Clip().Sounding("Se/Hit", impact)
            .Show(meteor, 0, impact).Move(meteor, (0, new(190, 190)), (impact, Vector2.Zero, Ease.Linear))
            .Active(burst, (impact, true))
            .Scale(ring, (impact, 0), (0.4f, 1, Ease.OutCubic)).Fade(ring, (0.2f, 1), (0.4f, 0))
            .Scale(count, (impact, 0), (0.25f, 1, Ease.OutBack), (0.7f, 1), (0.8f, 0)).MoveY(count, (impact, 0), (0.8f, 36, Ease.OutQuad));
        // The scale goes on an inner body, because the outer object's own scale is evened out on
        // creation and would be lost there.
        return Once(InPixels("Landing", null, new SceneObject("Body", ring, meteor, burst, count).Scaled(scale)), clip)
            .With(new FallDownLandingEffect
            {
                _digitSpriteRenderer = [.. digits.Select(digit => digit.Require<SpriteView>())],
                _numberSprite = Numerals.Sprites(),
            });
    }

    private static SceneObject Explosion(PlayerType side)
    {
        var (flash, ring) = (Picture("Particle/Glow", 1100), Picture("Particle/Ring", 1000));
        var clip = new Clip(0.6f).Sounding("Se/Bomb")
            .Fade(flash, (0, 1), (0.35f, 0))
            .Scale(ring, (0, 0.1f), (0.45f, 1, Ease.OutCubic)).Fade(ring, (0.2f, 1), (0.45f, 0));
        return Once(InPixels("Explosion", FieldTemplate.Centre, flash, ring, Burst(side.Color, 48, 900)), clip);
    }

    private static SceneObject Picture(string path, float? size = null) => Pictures.Of(path, size, order: PlayOrder.Effects);

    /// <summary>Plays the clip, and goes a little later, so that whoever waits for the clip sees its end.</summary>
    private static SceneObject Once(SceneObject effect, Clip clip) => effect.With(new Animator(clip), new Expiry(clip.Length + 0.1f));

    /// <summary>An effect in world units, however its slot or tile is scaled; at a place of the world, if one is given.</summary>
    private static SceneObject InPixels(string name, Vector2? place, params ReadOnlySpan<SceneObject> content) =>
        new SceneObject(name, content).With(new Unscaled(place));

    private sealed class Unscaled(Vector2? place) : Component
    {
        protected override void OnCreate()
        {
            // Cancels the parents' scale: under a slot scaled by 0.5, a local scale of 1 becomes
            // 2, and the world scale 1. This happens once, so a later change of the parent's scale
            // still shows.
            Transform.LocalScale /= Transform.WorldScale;
            // Without a place the effect stays where its parent put it.
            Transform.Position = place is { } point ? new Vector3(point, 0) : Transform.Position;
        }
    }

    private sealed class Expiry(float seconds) : Component
    {
        /// <summary>
        /// The time runs from creation, not from the clip's start: a bite of 0.7 seconds is gone
        /// after 0.8.
        /// </summary>
        protected override void OnCreate() => SceneObject.Destroy(seconds);
    }
}
