/*
 * Builds the options window: volume rows, switches, and sliders for the touch controls with a live
 * preview beside them. Build lays out the parts and hands their controls to one OptionWindowUI,
 * while Volume, Switch and Preview return theirs through out parameters. The volume text and the
 * preview have components of their own that hold the sliders directly. The help marks share one
 * tooltip, which the window receives with the explanation and long-press button of each switch.
 */
using Pommo.Blocks;
using Pommo.UI;
using static Pommo.Sound.SoundManager.ControlVolumeParam;
using static Pommo.UI.OptionWindowUI;

namespace Pommo.Scenes.Common;

/// <summary>The options, for the pause window and the menu. It comes inactive, and closes itself.</summary>
internal static class OptionWindow
{
    /// <summary>
    /// Also the side of the square that can be held around a help mark, so a change here alters
    /// both.
    /// </summary>
    private const float RowHeight = 76;
    /// <summary>
    /// The ring is scaled by this and then by PreviewScale, so one unit of it shows as 71 × 0.56,
    /// about 40, in the panel.
    /// </summary>
    private const float TileSize = 71;
    private const float PreviewScale = 0.56f;

    public static SceneObject Build()
    {
        // Left and right rotation share this group, which makes them exclude each other. It is a
        // component, so it is also attached to the window below.
        var sides = new ToggleGroup();
        // Each row carries its own VolumeControlSlider; the tuples give the window the same
        // toggles and sliders.
        var sounds = Layout.Column(
            4,
            Volume("BGM", TargetType.BGM, out var bgm),
            Volume("効果音", TargetType.SE, out var se),
            Volume("ボイス", TargetType.Voice, out var voice));
        var switches = Layout.Column(
            6,
            Row("回転", Layout.Row(0, Theme.Check("左回り", 196).Ref(out Toggle left), Theme.Check("右回り", 186).Ref(out Toggle right))),
            Switch("はなしたらすぐおく", "ONにすると、はなしたピースが\n待たずにすぐおかれます。", out var pieceLock),
            Switch("マスにすいつく", "ONにすると、動かしているピースが\nマスにぴったり合います。", out var gridLock),
            Switch("ぷにぷに表示", "タイルがとけ合って見えます。\nつぎのプレイから変わります。", out var metaball));
        (left.Group, right.Group) = (sides, sides);

        // Both sliders run from 0 to 1, so they hold a share and not a size or a height in pixels.
        var sliders = Layout.Column(
            2,
            Theme.Text("わっかの大きさ"),
            Theme.Slider("RingSize", 380, 0, 1, tone: Tone.Sky).Ref(out Slider size),
            Theme.Text("ピースの高さ"),
            Theme.Slider("PieceOffset", 380, 0, 1, tone: Tone.Sky).Ref(out Slider offset));
        // The sliders must exist before the preview, because its components keep references to
        // them.
        var hand = Layout.Row(16, sliders, Preview(size, offset, out var pad));

        // The sounds, the switches and the touch controls form three groups with a rule between
        // each two.
        var content = Layout.Column(14, sounds, Rule(), switches, Rule(), hand, Theme.CloseButton().Ref(out Button close));
        return Theme.Window("OptionWindow", "オプション", content)
            .Add(Theme.ToolTip(out var toolTip))
            .With(sides, new OptionWindowUI
            {
                _bgmSlider = bgm.Slider,
                _bgmToggle = bgm.Toggle,
                _seSlider = se.Slider,
                _seToggle = se.Toggle,
                _voiceSlider = voice.Slider,
                _voiceToggle = voice.Toggle,
                _leftRotationToggle = left,
                _rightRotationToggle = right,
                _tetriminoLockToggle = pieceLock.Switch,
                _tetriminoGridLockToggle = gridLock.Switch,
                _metaballToggle = metaball.Switch,
                _tetriminoOffsetSlider = offset,
                _circleTouchGameOptionUI = pad,
                _closeButton = close,
                _selfClose = true,
                _toolTip = toolTip,
                _toolTipInfoArray = [pieceLock.Tip, gridLock.Tip, metaball.Tip with { TipType = ToolTipType.MetaballOnOff }],
            })
            .Inactive();
    }

    private static SceneObject Rule() => Ui.Fill("Rule", Color.Hex(0xE6ECFC)).Anchor(Anchor.Center).Size(Theme.ContentWidth, 4);

    /// <summary>
    /// The text doubles as the name of the box. Text and control are anchored to opposite sides, so
    /// the rows line up whatever the width of the control.
    /// </summary>
    private static SceneObject Row(string text, SceneObject control) =>
        Ui.Box(text, Theme.Text(text).Anchor(Anchor.Left), control.Anchor(Anchor.Right)).Size(Theme.ContentWidth, RowHeight);

    /// <summary>
    /// The slider takes whole steps from 0 to 10. The type names it, as in BGMVolume, and also
    /// tells the component which volume it controls.
    /// </summary>
    private static SceneObject Volume(string text, TargetType type, out (Toggle Toggle, Slider Slider) controls)
    {
        var row = Layout.Row(
            4,
            Theme.Check(text, 186).Ref(out Toggle toggle),
            Theme.Slider($"{type}Volume", 336, 0, 10, wholeNumbers: true).Ref(out Slider slider),
            Theme.Text("", 30).Size(50, 50).Ref(out Label value));
        controls = (toggle, slider);
        return row.With(new VolumeControlSlider { _volumeType = type, _slider = slider, _volumeText = value });
    }

    /// <summary>A switch, with a mark that explains it while it is held.</summary>
    private static SceneObject Switch(string text, string explanation, out (ToggleSwitch Switch, ToolTipInfo Tip) parts)
    {
        // A clear fill of 76 by 76 surrounds the visible mark of 54, so a finger need not hit the
        // mark exactly. The long press listens to the trigger on this same object, so the trigger
        // has to be made first.
        var help = Ui.Fill("Help", Color.Clear).Anchor(Anchor.Center).Size(RowHeight)
            .Add(Ui.Image("Ui/Round/Sky", Ui.Icon("Ui/Icon/Help", 30).At(0, 3)).Size(54))
            .With(new PointerTrigger(), out var trigger)
            .With(new LongPressButton { _eventTrigger = trigger }, out var button);
        var row = Row(text, Layout.Row(6, help, Theme.Switch("Switch").Ref(out ToggleSwitch toggle)));
        // The switch goes to its own field of the window, while the tip pairs the explanation with
        // the button that calls it up.
        parts = (toggle, new ToolTipInfo(explanation, button));
        return row;
    }

    private static SceneObject Preview(Slider size, Slider offset, out CircleTouchGamePadOptionUI pad)
    {
        // The sprite is one unit wide so that the scale of the ring alone sets its size. The
        // arrows are a child of the ring, so their spinning does not touch the scale of the ring.
        var view = new SpriteView { Sprite = Sprite.Load("TouchRing"), Size = Vector2.One };
        var arrows = new SceneObject("Arrows").With(view);
        var ring = new SceneObject("Ring", arrows).Scaled(TileSize)
            .With(Play.TouchControls.Spin(arrows), out var animator)
            .With(new CircleTouchPadUI { _playerType = PlayerType.I, _sprite = view, _padAnimator = animator }, out var circle);
        // The offset component holds this object's transform and the offset slider, and the line
        // creates its piece through the Piece method. The ring is a sibling, so moving the piece
        // leaves it in place.
        var piece = new SceneObject("Piece");
        var line = new TetriminoFactoryLineBase { _tetrimino = new(Piece) };
        piece.With(new TetriminoOffsetUI { _line = line, _baseTransform = piece.Transform, _offsetSlider = offset });
        // Low enough that the piece at its greatest height stays inside the panel, as the largest ring does below it.
        return Ui.Image("Ui/Panel/Dark", new SceneObject("Hand", piece, ring).At(0, -59).Scaled(PreviewScale)).Size(184, 256)
            .With(new CircleTouchGamePadOptionUI { _circleTouchPadUI = circle, _circleScaleSlider = size }, out pad);
    }

    private static SceneObject Piece() =>
        new SceneObject("T").With(new StaticImageTetrimino { _tetriminoType = PieceData.TetriminoType.T, _originalPieceImage = new(Cell) });

    // The preview never leaves its first state.
    private static SceneObject Cell()
    {
        // One empty object stands in for both the normal and the ready state, since
        // TetriminoPieceImage has a field for each and only the resting tile has a picture.
        var resting = Pictures.Of("Tile/Own", 1).Named("Resting");
        var unused = new SceneObject("Unused");
        return new SceneObject("Cell", resting, unused)
            .With(new TetriminoPieceImage { _stanbyPiece = resting, _normalPiece = unused, _putReadyPiece = unused });
    }
}
