using Pommo.Engine.Physics;
using Pommo.GameUIEvents;
using Pommo.Scenes.Common;
using Pommo.UI;
using static Pommo.Cameras.CameraManager;

namespace Pommo.Scenes.Play;

/// <summary>What lets the human player move and land a piece: the ring, the targets that take the release, and the touch area.</summary>
internal static class TouchControls
{
    private const float FieldBottom = 331;
    private const float FieldTop = 1041;

    // From the lowest up. The slots lie between ForcePut and Ring.
    private const int LandingPriority = 0;
    private const int ForcePutPriority = 1;
    private const int RingPriority = GameUIEvent.DEFAULT_PRIORITY + 1;
    private const int CancelPriority = RingPriority + 1;

    private static readonly Vector2 Picture = new(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT);

    public static SceneObject Build() => new(
        "Touch",
        Ring(),
        Landing(),
        ReturnZone("BelowField", -Picture.Y, FieldBottom),
        ReturnZone("AboveField", FieldTop, 2 * Picture.Y),
        TouchArea());

    /// <summary>Turns a ring's arrows the way that its pad says.</summary>
    public static Animator Spin(SceneObject arrows)
    {
        const string direction = CircleTouchPadUI.RotateDirectionAnimatorKey;
        var view = arrows.Require<SpriteView>();
        var spin = Clip.Loop().Rotate(arrows, Curve.Linear(0, 360, 5));
        var animator = new Animator(new AnimationGraph().State("Spin", spin).SpeedBy(direction));
        spin.Float(_ => view.FlipX = animator.GetFloat(direction) < 0, 0);
        animator.SetFloat(direction, 1);
        return animator;
    }

    private static SceneObject Ring()
    {
        var view = new SpriteView { Sprite = Sprite.Load("TouchRing"), Size = Vector2.One, Enabled = false };
        var arrows = new SceneObject("Arrows").With(view);
        var animator = Spin(arrows);
        var circle = new CircleArea();
        var ring = new TouchGamePadUI { _playerType = PlayerType.I, _sprite = view, _padAnimator = animator, _circleCollider = circle };

        // Where the ring overlaps a slot, a press is meant for the piece, and must not send it back.
        var cover = new LandingTetriminoEvent
        {
            _collider2D = circle,
            _targetPlayerType = PlayerType.I,
            _priority = RingPriority,
            _reactionEventType = ReactionEventType.UpDown,
            _syncActiveObject = view,
        };
        return new SceneObject("Ring", arrows).With(circle, animator, ring, cover).OnLayer(SceneFrame.InGameUILayer).Listed();
    }

    private static SceneObject Landing() => new SceneObject("Landing")
        .With(Band(-Picture.Y, 2 * Picture.Y), out var everywhere)
        .With(new ActorStateUIEventActivator { _playerType = PlayerType.I }, out var whileLanding)
        .With(new LandingTetriminoEvent
        {
            _collider2D = everywhere,
            _targetPlayerType = PlayerType.I,
            _priority = LandingPriority,
            _reactionEventType = ReactionEventType.Up,
        })
        .With(new ForcePutTetriminoEvent
        {
            _collider2D = everywhere,
            _targetPlayerType = PlayerType.I,
            _priority = ForcePutPriority,
            _reactionEventType = ReactionEventType.Tap,
            _syncActiveObject = whileLanding,
        });

    /// <summary>A piece that is let go here could never land, so it goes back without the wait.</summary>
    private static SceneObject ReturnZone(string name, float bottom, float top) => new SceneObject(name)
        .With(Band(bottom, top), out var area)
        .With(new CancelTetriminoEvent
        {
            _collider2D = area,
            _targetPlayerType = PlayerType.I,
            _priority = CancelPriority,
            _reactionEventType = ReactionEventType.Up,
            _reactionPositionType = ReactionPositionType.Tetrimino,
        });

    /// <summary>Wider than the picture, since a drag can end on its very edge and the ring can be pushed past it.</summary>
    private static BoxArea Band(float bottom, float top) =>
        new() { Offset = new Vector2(Picture.X / 2, (bottom + top) / 2), Size = new Vector2(3 * Picture.X, top - bottom) };

    private static SceneObject TouchArea() => SceneFrame.Canvas("TouchArea", Ui.Box("Area").Size(Picture.X, Picture.Y).As(out var area))
        .With(new VirtualTouchAreaUI { _worldSize = Picture, _screenTouchArea = area.UiRect, _cameraType = CameraType.UI });
}
