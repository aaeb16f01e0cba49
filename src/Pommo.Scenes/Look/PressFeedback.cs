namespace Pommo.Scenes;

/// <summary>
/// Sinks a control's face and sounds in the frame of the press, and lets the face spring back whenever it stops looking pressed: at
/// the release, or as soon as a finger slides off it.
/// </summary>
internal sealed class PressFeedback(Control control, SceneObject face) : Component
{
    private static readonly Vector3 Sunk = new(0.95f, 0.9f, 1);

    private Tween? _spring;
    private bool _isSunk;

    public string? Sound { get; set; } = "Se/Tap";

    protected override void OnAttach()
    {
        control.StateChanged += Follow;
        control.Pressed += () =>
        {
            if (Sound is not null)
            {
                Sounds.Play(Sound);
            }
        };
    }

    private void Follow(ControlState state)
    {
        if (state == ControlState.Pressed)
        {
            _spring?.Stop();
            face.Transform.LocalScale = Sunk;
            _isSunk = true;
        }
        else if (_isSunk)
        {
            _isSunk = false;
            _spring = Tween.Scale(face, Vector3.One, 0.18f, Ease.OutBack);
        }
    }
}
