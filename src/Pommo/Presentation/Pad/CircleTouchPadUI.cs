using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;

namespace Pommo.UI;

/// <summary>A pad drawn as a ring, whose arrows run the way that a tap turns the piece.</summary>
internal class CircleTouchPadUI : GamePadUI
{
    public const string RotateDirectionAnimatorKey = "ROTATE_DIRECTION";

    internal required SpriteView _sprite;
    internal Animator? _padAnimator;

    public enum RotateDirectionType
    {
        LeftDirection,
        RightDirection,
    }

    public Animator? PadAnimator => _padAnimator;

    public SpriteView Sprite => _sprite;

    /// <summary>The scale that the object was made with.</summary>
    public float CircleSize { get; private set; } = 1;

    /// <summary>The radius, in units of <see cref="CircleSize"/>.</summary>
    public float CircleScale
    {
        get;
        set
        {
            field = value;
            Transform.LocalScale = new Vector3(new Vector2(2 * CircleSize * value), 1);
        }
    } = 1;

    public RotateDirectionType RotateDirection
    {
        get;
        set
        {
            if (value != field)
            {
                _padAnimator?.SetFloat(RotateDirectionAnimatorKey, value == RotateDirectionType.LeftDirection ? 1 : -1);
            }

            field = value;
        }
    }

    protected override void OnStart() => CircleSize = Transform.LocalScale.X;
}
