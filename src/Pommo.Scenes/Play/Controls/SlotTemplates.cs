/*
 * Builds the piece, special and item slots of one side, wiring the picture, controller, touch
 * target and feedback of each to the same objects. All three go through Slot, which makes the hit
 * area, the body and the reaction to a press. Their controllers are made afterwards, over the
 * holder and shutter already placed in that body. The piece factories and the item factory given
 * to the constructor are shared by the slots made here. Item differs in returning data that
 * carries a builder and sprites, where the others return the slot itself.
 */
using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Effect;
using Pommo.Engine.Physics;
using Pommo.GameUIEvents;
using Pommo.Sound;
using Pommo.UI;

namespace Pommo.Scenes.Play;

/// <summary>
/// One side's slots, each with its touch target. A slot's scale is its size, as the drag expects, so what is seen of it hangs below an
/// object that undoes that scale: a back canvas, then the resting piece, then a front canvas.
/// </summary>
internal sealed class SlotTemplates(PlayerType side, TetriminoFactoryManager pieces, ItemFactory items)
{
    /// <summary>A slot must see every frame of a press, or it would take the second frame for the finger leaving.</summary>
    public const ReactionEventType WholePress = ReactionEventType.UpDownTouch | ReactionEventType.Tap;

    /// <summary>The middle of a card's face, which its lip and shadow leave above the middle of its picture.</summary>
    private const float FaceY = 8;

    /// <summary>
    /// These sizes become the slots' own scales, so they set the touch area as well as the space
    /// for the picture.
    /// </summary>
    private static readonly Vector2 CardSize = new(172, 172);
    private static readonly Vector2 ItemSize = new(128, 108);

    /// <summary>What shows in place of a piece slot that the character doesn't have.</summary>
    public static SceneObject Socket() => Layer("Socket", PlayOrder.Socket, Ui.Image("Holder/Socket"));

    /// <summary>
    /// PlayerControls makes one of these for a side, attaches it beside the piece factories and
    /// passes it to the constructor. Only the item that removes the waiting time brings an effect,
    /// which is built by Haste.
    /// </summary>
    public static ItemFactory StockItems() => new()
    {
        _itemFactoryLineBaseList =
        [
            new ItemFactoryLine { _itemType = ItemType.Square1x1 },
            new ItemFactoryLine { _itemType = ItemType.Square2x2 },
            new ItemFactoryLine { _itemType = ItemType.SpAttackLevelUp },
            new ItemFactoryLine { _itemType = ItemType.WaitTimeZero, _buffEffect = new(Haste) },
        ],
    };

    /// <summary>A canvas of a slot, which stands in the world.</summary>
    public static SceneObject Layer(string name, int order, params ReadOnlySpan<SceneObject> content) =>
        Ui.Box(name, content).With(new Canvas { Mode = CanvasMode.World, SortingOrder = order, CatchesHits = false });

    /// <summary>A slot's object, with its hit area and an animator that makes it sink when it is switched on.</summary>
    public static SceneObject Slot(Vector2 size, out BoxArea area, out Animator reaction, params ReadOnlySpan<SceneObject> content)
    {
        // The clip scales the body and not the slot, because the slot's scale is its touch area
        // and must not change during a press.
        var body = new SceneObject("Body", content);
        // Starts at 0.92, overshoots to 1.03 and settles at exactly 1, so that the body is left at
        // its true size.
        var sink = new Clip().Scale(body, (0, 0.92f), (0.1f, 1.03f), (0.18f, 1));
        // The animator sits on an inactive object beside the body, so it can be switched on to
        // play the clip without switching any picture on or off.
        var face = Unscaled(size, body, new SceneObject("Reaction").With(new Animator(sink), out reaction).Inactive());
        // The area is given no size of its own, as the slot's scale supplies it.
        return new SceneObject("Slot", face).Scaled(size.X, size.Y).With(new BoxArea(), out area);
    }

    public SceneObject Piece()
    {
        var shutter = Shutter(new TetriminoWaitTimeShutterUI(), Ui.Image("Holder/Shutter"));
        // Opening the shutter sets off this effect, which needs the shutter to exist first. The
        // special slot pairs its gauge with sparks in the same way.
        var flash = new TetriminoHolderShutterEffect { _target = shutter, _holderOpenEffect = new(() => Sparks(Palette.Own, 8)) };
        // Arguments are evaluated in order: the back layer sets the card's image, which the holder
        // after it then takes. The holder must therefore stay behind that layer in the list.
        var slot = Slot(
            CardSize,
            out var area,
            out var reaction,
            Layer("Back", PlayOrder.Slot, Ui.Image("Holder/Card").Ref(out Image card)),
            Ui.Box("Holder").At(0, FaceY).With(new TetriminoHolder { _image = card }, out var holder).With(flash),
            Layer("Front", PlayOrder.Shutter, shutter.SceneObject));
        var controller = new TetriminoHolderController
        {
            _holder = holder,
            _shutter = shutter,
            _tetriminoFactoryManager = pieces,
            _stateObserver = slot.Attach(new HolderStateObserver()),
        };
        // The feedback gets the card too, and so dims it while the piece is out.
        return slot.With(controller, PieceTarget(controller, area, reaction), new SlotFeedback(controller, card));
    }

    /// <param name="scale">Of the slot, on which the level must stay readable.</param>
    public SceneObject Special(float scale)
    {
        // This bar plays the part that the rolling shutter has in a piece slot: its fill is the
        // image that the shutter component works on.
        var gauge = Theme.Bar(Tone.Good, 136, 24, out var fill).At(0, -52);
        // The gauge is set to manual, and the observer's UpdateShutter is handed to the field's
        // charge effect at the end, so that the effect can have a say in when the bar moves. Only
        // the player's side gets a level-up sound.
        var shutter = gauge.Attach(new SpecialTetriminoExpShutterUI
        {
            _image = fill,
            _isManualUpdate = true,
            _levelUpSE = side == PlayerType.I ? SoundManager.SoundRequestItem.Se("Se/SpecialLevelUp") : null,
        });
        var charged = Ui.Box("Charged", Ui.Image("Holder/Glow").Colored(Palette.Gold).Pulsing(0.02f), Ui.Image("Holder/Charged")).Popping();
        // The text is enlarged to make up for a small slot. If the smallest size were 24, a scale
        // of 0.5 would ask for 48, seen as 24 again, while at full scale the floor of 30 would
        // win.
        var level = Theme.Outlined("", Math.Max(30, MathF.Ceiling(Theme.SmallestText / scale)), Palette.Gold).At(44, 88)
            .Ref(out Label label);
        // Kept in a variable because three things share it: the holder, the shutter's sparks and
        // the charge effects that appear under it.
        var place = Ui.Box("Holder").At(0, 20).With(new TetriminoHolder(), out var holder);
        var slot = Slot(
            CardSize,
            out var area,
            out var reaction,
            Layer("Back", PlayOrder.Slot, Ui.Image("Holder/Charging"), charged.Inactive(), gauge),
            place.With(new HolderShutterEffect { _target = shutter, _holderOpenEffect = new(() => Sparks(Palette.Gold, 18)) }),
            Layer("Front", PlayOrder.Shutter, level));

        var charge = new PommoChargeEffectEventListener { _userType = side, _parentTransform = place, _chargeTemplate = new(Charge) };
        // The observer needs the charge listener, and the controller below needs the observer,
        // which fixes the order in which the three are made.
        var observer = new SpecialTetriminoHolderStateObserver { _pommOChargeEffectEventListener = charge };
        var controller = new SpecialTetriminoHolderController
        {
            _holder = holder,
            _shutter = shutter,
            _tetriminoFactoryManager = pieces,
            _stateObserver = observer,
        };
        // This feedback is given no picture, so it sounds without dimming. The slot's look is left
        // to SpecialSlotLook, which gets the charged picture and the level's label.
        return slot.With(charge, observer, controller, PieceTarget(controller, area, reaction), new SlotFeedback(controller))
            .With(new SpecialSlotLook(controller, observer, charged, label), FieldEffects.Charge(side, place, observer.UpdateShutter));
    }

    /// <summary>
    /// The slot is not built here but by the function in the data, so the same type must go to the
    /// data and to ItemSlot.
    /// </summary>
    public HolderControllerManager.ItemHolderControllerData Item(HolderControllerBase.HolderID id, ItemType type) =>
        new(id, type, new(() => ItemSlot(type)))
        {
            ItemSprite = Sprite.Load($"Item/{Actor.Items.Item.ConvertItemTypeToItemDataType(type)}"),
            ShutterSprite = Sprite.Load("Holder/ItemShutter"),
            BadgeSprite = Sprite.Load("Ui/Round/Danger"),
            InvalidBadgeSprite = Sprite.Load("Ui/Round/Disabled"),
        };

    /// <summary>
    /// Cancels a slot's scale, so that what is inside is measured in plain units: 172 * (1 / 172) =
    /// 1. The haste effect uses it as well, since it too is shown on a piece slot.
    /// </summary>
    private static SceneObject Unscaled(Vector2 size, params ReadOnlySpan<SceneObject> content) =>
        new SceneObject("Face", content).Scaled(1 / size.X, 1 / size.Y);

    /// <summary>A shutter that rolls up as it opens.</summary>
    private static T Shutter<T>(T shutter, SceneObject picture) where T : HolderShutterUI
    {
        (shutter._image, shutter._inverseFillAmount) = (picture.Require<Image>(), true);
        // Reached through the shutter, so the image must have been assigned to it first.
        shutter._image.Fill = FillDirection.Downwards;
        return picture.Named("Shutter").Attach(shutter);
    }

    /// <summary>
    /// The emitter does not play when enabled, so it stays still until something calls Play, as
    /// ItemUseFeedback does for a tapped item.
    /// </summary>
    private static SceneObject Sparks(Color color, int count) => new SceneObject("Sparks").With(new ParticleEmitter
    {
        Sprite = Sprite.Load("Particle/Spark"),
        Colors = [color, Palette.Gold],
        SortingOrder = PlayOrder.Sparkle,
        PlaysOnEnable = false,
        Duration = 0.1f,
        Burst = count,
        Lifetime = (0.25f, 0.4f),
        Shape = EmitShape.Ring(52),
        Speed = (90, 190),
        Size = (18, 32),
        SizeOverLife = [(0, 1), (1, 0.3f)],
    });

    private static SceneObject Charge() => Sparks(Palette.Good, 10);

    /// <summary>A golden rim and rising sparks, on each piece slot while there is no cool time.</summary>
    private static SceneObject Haste() => Unscaled(
        CardSize,
        Layer("Rim", PlayOrder.Sparkle, Ui.Image("Holder/Glow").Colored(Palette.Gold).Pulsing(0.02f, 0.5f)),
        new SceneObject("Sparks").With(new ParticleEmitter
        {
            Sprite = Sprite.Load("Particle/Spark"),
            Colors = [Palette.Gold, Palette.Sun],
            SortingOrder = PlayOrder.Sparkle,
            Loops = true,
            Rate = 9,
            Lifetime = 0.5f,
            Shape = EmitShape.Box(150, 130),
            Spread = 0,
            Speed = (50, 90),
            Size = (14, 26),
        }));

    /// <summary>
    /// Piece and special slots take touches alike, so both use this. The area and animator must be
    /// those that Slot returned for the same slot, or a press would move another one.
    /// </summary>
    private HolderControllerEvent PieceTarget(HolderController controller, BoxArea area, Animator reaction) => new()
    {
        _holderController = controller,
        _collider2D = area,
        _targetPlayerType = side,
        _reactionEventType = WholePress,
        _reactionAnimator = reaction,
    };

    /// <summary>The two squares are dragged out as pieces; the other items are tapped.</summary>
    private SceneObject ItemSlot(ItemType type)
    {
        var shutter = Shutter(new ItemCountShutterUI(), Ui.Image("Holder/ItemShutter").Size(ItemSize.X, ItemSize.Y));
        // Sits 8 in from the card's upper right corner: 128 / 2 - 8 = 56 across and 108 / 2 - 8 =
        // 46 up.
        var badge = Theme.Badge("0", 50).At(ItemSize.X / 2 - 8, ItemSize.Y / 2 - 8);
        var count = badge.Attach(new ItemCountBadgeUI { _backGroundImage = badge.Require<Image>(), _text = badge.GetInChildren<Label>()! });
        // Gets its holder component only in the branches below, because the kind of holder depends
        // on the item.
        var place = Ui.Box("Holder").At(0, FaceY);
        var button = Ui.Image("Ui/Button/Good").Size(ItemSize.X, ItemSize.Y);
        // The icon starts without a sprite. Its image goes to the controller, and the sprite for
        // it travels in the data that Item returns.
        var slot = Slot(
            ItemSize,
            out var area,
            out var reaction,
            Layer("Back", PlayOrder.Slot, button, Ui.Icon(null, 74).At(0, FaceY).Ref(out Image icon)),
            place.Add(Sparks(Palette.Good, 14).Ref(out ParticleEmitter sparks)),
            Layer("Front", PlayOrder.Shutter, shutter.SceneObject, badge));

        if (type is ItemType.Square1x1 or ItemType.Square2x2)
        {
            // Needs both factories: the item factory for the stock and the piece factories for the
            // square that is dragged out.
            var square = new ItemTetriminoHolderController
            {
                _holder = place.Attach(new ItemTetriminoHolder { _itemType = type }),
                _shutter = shutter,
                _holderImage = icon,
                _itemCountBadgeUI = count,
                _itemFactory = items,
                _tetriminoFactoryManager = pieces,
            };
            // The press colour is the one the feedback uses for an emptied slot, so a pressed icon
            // and one whose piece is out look alike.
            return slot.With(square, new SlotFeedback(square, icon), new CashItemHolderControllerEvent
            {
                _holderController = square,
                _collider2D = area,
                _targetPlayerType = side,
                _reactionEventType = WholePress,
                _reactionAnimator = reaction,
                _pressColor = SlotFeedback.Emptied,
            });
        }

        // A tapped item never becomes a piece, so this controller gets no piece factories.
        var stock = new ItemHolderController
        {
            _holder = place.Attach(new ItemHolder()),
            _shutter = shutter,
            _holderImage = icon,
            _itemCountBadgeUI = count,
            _itemFactory = items,
        };
        // ItemUseFeedback watches the controller's count and plays the sparks when it falls, so
        // the emitter must be the one placed in this slot.
        return slot.With(stock, new ItemUseFeedback(stock, sparks), new ItemHolderControllerEvent
        {
            _holderController = stock,
            _collider2D = area,
            _targetPlayerType = side,
            _reactionEventType = WholePress,
            _reactionAnimator = reaction,
        });
    }
}
