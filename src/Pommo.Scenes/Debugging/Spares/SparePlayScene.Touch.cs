/*
 * Builds the showcase cards for shutters, a pair of item holders and touch targets inside a
 * running play. Each page method returns its cards, and the event targets come from callbacks that
 * take a hit area, because a target must point at an area that exists only once Touchable has
 * attached it to a picture. OverSlot uses Touchable to lay such a picture over a piece slot on a
 * canvas of its own. Slot and Holders look up the play's holder manager at the moment of the call,
 * so they need a loaded scene that contains one.
 */
using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Engine.Physics;
using Pommo.GameUIEvents;
using Pommo.Scenes.Common;
using Pommo.Scenes.Play;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Scenes.Debugging;

internal static partial class SparePlayScene
{
    private static Exhibit[] Shutters()
    {
        var lid = Lid().Ref(out Image lidImage);
        lidImage.Fill = FillDirection.Downwards;
        var shutter = lid.Attach(new ControllableShutterUI { _image = lidImage, _inverseFillAmount = true });
        // The press only flips the flag; filling or emptying the lid picture is left to the
        // shutter component that was given the image.
        var open = Theme.Button("開閉", Tone.Sky, 112, 84).At(54, 0).OnClick(() => shutter._isOpen = !shutter._isOpen);
        var prize = Ui.Icon("Item/LocalCurrency", 80);
        return
        [
            new("手で開けるふた", Ui.Icon("Ui/Icon/Star", 72).At(-56, 0), lid.At(-56, 0), open),
            new("ハロン全滅で開く", prize, Lid().With(new EnemyCounterShutterUI { _stockList = [prize] })),
            ItemPair(),
        ];

        static SceneObject Lid() => Ui.Image("Holder/Shutter").Size(88);
    }

    /// <summary>
    /// Both holders and the offer are fetched on the press, not while the card is built, so the
    /// play's holder manager has to be there by then.
    /// </summary>
    private static Exhibit ItemPair()
    {
        var pair = new ItemHoldersController();
        var item = Ui.Icon(null, 72).At(68, 4).Colored(Color.Clear).Ref(out Image picture);
        var join = Theme.Button("組む", Tone.Sky, 124, 84).At(-42, 0).OnClick(() =>
        {
            // A slot that holds another kind of controller gives null here instead of throwing,
            // because of the "as" casts.
            pair._itemTetriminoHolderController = Slot(HolderID.ItemTetriminoHolder1) as ItemTetriminoHolderController;
            pair._itemHolderController = Slot(HolderID.ItemTetriminoHolder3) as ItemHolderController;
            // Index 1 is the second entry, so the manager's list needs at least two by the time
            // the button is pressed.
            var offer = Holders()._itemHolderControlDataList[1];
            pair.Initialize(Me, HolderID.None, HolderID.ItemTetriminoHolder3, HolderID.ItemTetriminoHolder1, offer);
            // The sprite path is built from the pair's ItemType, so this has to follow Initialize.
            // Until then the icon has no sprite and a clear colour, and turning it white is what
            // makes it visible.
            picture.Sprite = Sprite.Load($"Item/{Item.ConvertItemTypeToItemDataType(pair.ItemType)}");
            picture.Color = Color.White;
            pair.UpdateFromManager();
        });
        return new("同じアイテムの組", join.With(pair), item);
    }

    /// <summary>Targets that only swallow touches, each laid over one of the piece slots.</summary>
    private static Exhibit[] Guards()
    {
        return
        [
            Guard("つづける", 0, area => [new ContinueEvent { _collider2D = area, _targetPlayerType = Me }]),
            Guard("あきらめる・再開", 1, area =>
            [
                new ContinueCancelEvent { _collider2D = area, _targetPlayerType = Me },
                new PauseReturnEvent { _collider2D = area, _targetPlayerType = Me },
            ]),
            Guard("勝負をうける", 2, area => [new DuelAcceptUIEvent { _collider2D = area, _targetPlayerType = Me }]),
        ];

        // Slots count from 0 while the caption counts from 1, so slot 2 is described as the third
        // piece.
        static Exhibit Guard(string caption, int slot, Func<HitArea, GameUIEvent[]> targets) =>
            new(caption, Note($"{slot + 1}つめのピースを\nさわれなくする"), OverSlot(slot, "Lock", targets));
    }

    private static Exhibit[] Targets()
    {
        // Touchable runs this callback at once, so the pause window is looked up while the page is
        // being built; if no PauseUI is found then, the target keeps null.
        var pause = Touchable(Ui.Icon("Ui/Icon/Pause", 80), area =>
            [new PauseWithCancelTetriminoEvent { _collider2D = area, _targetPlayerType = Me, _pauseObject = PauseWindow() }]);
        var retire = Touchable(Theme.Pill(Tone.Danger, 190, 84, Theme.Outlined("リタイア", 30).At(0, 6)), area =>
            [new RetireEvent { _collider2D = area, _targetPlayerType = Me }]);
        // If the first piece slot has no HolderController, the callback returns an empty list and
        // the cover is shown without any target.
        var turner = OverSlot(0, "Right", area => Slot(HolderID.TetriminoHolder1) is HolderController holder
            ? [new FactoryShutterEvent { _collider2D = area, _targetPlayerType = Me, _holderController = holder }]
            : []);
        return [new("回すだけ", Note("1つめのピースは\n回せても持てない"), turner), new("タップでポーズ", pause), new("さわるとリタイア", retire)];

        static SceneObject? PauseWindow() => World.Current.Scenes.Find<PauseUI>()?._popUpWindowObject;
    }

    private static SceneObject Note(string text) => Theme.Text(text, 24);

    /// <summary>
    /// The cover is anchored to the bottom left but pivots on its centre, so the slot centre from
    /// HolderLayout can be used directly as its position.
    /// </summary>
    private static SceneObject OverSlot(int slot, string icon, Func<HitArea, GameUIEvent[]> targets)
    {
        var centre = HolderLayout.Own.Pieces[slot];
        var cover = Ui.Box("Cover", Ui.Icon($"Ui/Icon/{icon}", 56).At(56, 60)).Size(172).Anchor(Anchor.BottomLeft).Pivot(Anchor.Center);
        return Exhibit.Beside(Ui.Canvas("Guard", CanvasOrder.HeaderFooter, Touchable(cover.At(centre.X, centre.Y), targets)));
    }

    /// <summary>Lays targets over a picture, above those of the play.</summary>
    private static SceneObject Touchable(SceneObject picture, Func<HitArea, GameUIEvent[]> targets)
    {
        // The callback runs once per picture, so its targets share one hit area. The area copies
        // the picture's size at this moment, so size the picture before passing it in. Twice the
        // default priority is what puts these targets above the play's own.
        foreach (var target in targets(picture.Attach(new BoxArea { Size = picture.UiRect.Size })))
        {
            (target._priority, target._reactionEventType) = (2 * GameUIEvent.DEFAULT_PRIORITY, ReactionEventType.ALL);
            picture.With(target);
        }

        return picture.NoHits();
    }

    /// <summary>
    /// The result is assumed to exist: in a scene without a manager, Slot fails on the null
    /// reference.
    /// </summary>
    private static HolderControllerManager Holders() => World.Current.Scenes.Find<HolderControllerManager>()!;

    private static HolderControllerBase? Slot(HolderID id) => Holders().GetHolderControllerFromID(id);
}
