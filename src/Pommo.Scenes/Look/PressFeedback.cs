namespace Pommo.Scenes;

/// <summary>
/// Sinks a control's face and sounds in the frame of the press, and lets the face spring back whenever it stops looking pressed: at
/// the release, or as soon as a finger slides off it. A mouse pointer resting on the control lifts the face a little.
/// </summary>
internal sealed class PressFeedback(Control control, SceneObject face) : Component
{
    private const float LIFT_SECONDS = 0.12f;
    private const float SPRING_SECONDS = 0.18f;

    private static readonly Vector3 Sunk = new(0.95f, 0.9f, 1);
    private static readonly Vector3 Lifted = new(1.04f, 1.04f, 1);

    private Tween? _spring;
    private Vector3 _look = Vector3.One;

    public string? Sound { get; set; } = "Se/Tap";

    protected override void OnAttach()
    {
        control.StateChanged += _ => Follow();
        control.HoverChanged += _ => Follow();
        control.Pressed += () =>
        {
            if (Sound is not null)
            {
                Sounds.Play(Sound);
            }
        };
    }

    private void Follow()
    {
        var look = control.State == ControlState.Pressed ? Sunk : control.IsHovered ? Lifted : Vector3.One;
        if (look == _look)
        {
            return;
        }

        var wasSunk = _look == Sunk;
        _look = look;
        _spring?.Stop();
        if (look == Sunk)
        {
            face.Transform.LocalScale = Sunk;
        }
        else
        {
            _spring = wasSunk
                ? Tween.Scale(face, look, SPRING_SECONDS, Ease.OutBack)
                : Tween.Scale(face, look, LIFT_SECONDS, Ease.OutQuad);
        }
    }
}
