/*
 * Assembles the versus item slot for one side as a stack of layers and wires it to the components
 * that drive it. Build makes the gauge, countdown, reel and picture first, because the holder
 * controller takes references to them. That controller is then shared: the press event is given it
 * as its target, and Look reads it to choose what is visible. The window and symbol sizes follow
 * from the size passed in, and the side picks the sounds and the item factory.
 */
using Pommo.Actor.Items;
using Pommo.GameUIEvents;
using Pommo.Sound;
using Pommo.UI;

namespace Pommo.Scenes.Play;

/// <summary>The slot of the versus item: a window that fills with combos, spins, and then shows the item to tap.</summary>
internal static class SituationSlot
{
    private const int SymbolCount = 10;

    public static SceneObject Build(PlayerType side, Vector2 size)
    {
        // What the frame leaves free. A size of 156 by 132 gives a window of 124 by 90 and symbols
        // of 94, slightly taller than the window, whose clip cuts off the rest.
        var window = size - new Vector2(32, 42);
        var symbolSize = window.Y + 4;
        var gauge = Curtain(new SituationItemRouletteExpShutterUI(), Palette.Gold, FillDirection.Upwards);
        var countdown = Curtain(new SituationItemCountdownShutterUI(), Palette.Dim, FillDirection.Downwards);
        var waiting = Ui.Cover("Waiting", Ui.Fill("Well", Color.Hex(0x1F3577)), gauge.SceneObject, Theme.Headline("？", symbolSize * 0.62f));
        var held = Ui.Icon(null, symbolSize).Named("Item").Ref(out Image picture);
        // Built before the reel, which takes it as its stop effect, and added to the slot rather
        // than to the window, whose clip would cut the burst.
        var stop = Ui.Box("Stop", ItemEffects.Burst(Palette.Gold, 14, 240)).Inactive();
        var reel = Reel(side, symbolSize, stop);
        var ready = Ui.Image("Holder/Glow").Named("Ready").Size(size.X + 24, size.Y + 16)
            .Colored(Palette.Gold).Pulsing(0.03f, 0.6f).Inactive();
        var equipped = Ui.Box("Equipped", Scenery.Twinkles(size.X, size.Y, rate: 8)).Inactive();
        // The countdown comes last so that it lies over the held item, while the gauge is inside
        // the waiting cover and is hidden with it.
        var pane = Ui.Box("Window", Ui.Fill("Paper", Palette.Paper), waiting, reel.SceneObject, held, countdown.SceneObject)
            .Size(window.X, window.Y).At(0, 8).Clip(18);
        var rim = Ui.Image("Ui/Panel/Dark").Size(window.X + 8, window.Y + 8).At(0, 8).Set<Image>(static image => image.BorderScale = 0.8f);
        var frame = Ui.Image("Ui/Button/Violet").Size(size.X, size.Y);
        var slot = SlotTemplates.Slot(
            size,
            out var area,
            out var reaction,
            SlotTemplates.Layer("Back", PlayOrder.Slot, ready, frame, rim, pane, equipped, stop));

        var controller = new SituationItemHolderController
        {
            _holder = held.Attach(new SituationItemImageHolder { _image = picture }),
            _shutter = gauge,
            _slotReelUI = reel,
            _itemFactory = new SceneObject("Items").As(out var items).Attach(ItemEffects.Factory(side)),
            _equipSituationItemEffect = equipped,
            _situationItemCountdownShutterUI = countdown,
        };
        var sounds = new RouletteSoundEventListener
        {
            _userType = side,
            _startSERequestItem = SoundManager.SoundRequestItem.Se("Se/ReelStart"),
            _stopSERequestItem = SoundManager.SoundRequestItem.Se(side == PlayerType.I ? "Se/ReelWin" : "Se/ReelStop"),
        };
        return slot.Add(items).With(controller, sounds, new Look(controller, waiting, ready), new SituationHolderControllerEvent
        {
            _holderController = controller,
            _collider2D = area,
            _targetPlayerType = side,
            _reactionEventType = SlotTemplates.WholePress,
            _reactionAnimator = reaction,
        });
    }

    /// <summary>
    /// Puts the shutter on a new fill and hands it that fill's image, so the two can't get out of
    /// step.
    /// </summary>
    private static T Curtain<T>(T shutter, Color color, FillDirection direction) where T : HolderShutterUI
    {
        shutter._image = Ui.Fill("Curtain", color).With(shutter).Require<Image>();
        shutter._image.Fill = direction;
        return shutter;
    }

    private static SlotReelUI Reel(PlayerType side, float symbolSize, SceneObject stopEffect) => Ui.Cover("Reel").Attach(new SlotReelUI
    {
        _symbolArray = [.. VersusItem.All.Select(item => (item.Type, new Template<ReelSymbolUI>(() => Symbol(item, symbolSize))))],
        _reelSymbolCount = SymbolCount,
        _symbolSize = new Vector2(symbolSize),
        _reelMoveCurveArray = [Spin(laps: 1), Spin(laps: 2)],
        _reelStopEffect = stopEffect,
        _spinReelSE = side == PlayerType.I ? SoundManager.SoundRequestItem.Se("Se/ReelTick") : null,
    });

    private static SceneObject Symbol(VersusItem item, float size) =>
        Ui.Icon(item.Symbol, size).Ref(out Image image).With(new ReelSymbolUI { _image = image, _itemType = item.Type });

    /// <summary>
    /// One strip height brings the top symbol into the window, and a lap is a symbol longer than that. The curve rests before its end,
    /// which the last step of a spin doesn't reach.
    /// </summary>
    private static Curve Spin(int laps)
    {
        // Ten symbols against nine steps of strip height make a lap 10/9: one lap ends at about
        // 2.11 and two at about 3.22. The f keeps the division from dropping the fraction.
        var end = 1 + (laps * SymbolCount / (SymbolCount - 1f));
        // Overshoots by 0.03 at 0.78 and settles back by 0.88, after which the value stays put.
        return [(0, 0), (0.78f, end + 0.03f, Ease.OutQuad), (0.88f, end)];
    }

    /// <summary>Shows the gauge until the reel starts, and a glow while the item can be tapped.</summary>
    private sealed class Look(SituationItemHolderController slot, SceneObject waiting, SceneObject ready) : Component
    {
        protected override void OnLateUpdate()
        {
            // Both have to be null: a cheat item hides the gauge just as a drawn one does.
            waiting.SetActive(slot is { SituationItem: null, CheatItemParam: null });
            ready.SetActive(slot.CanLock());
        }
    }
}
