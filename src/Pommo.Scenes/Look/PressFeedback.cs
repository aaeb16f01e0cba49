namespace Pommo.Scenes;

/// <summary>Sinks a control's face and sounds in the frame of the press, and lets the face spring back.</summary>
internal sealed class PressFeedback(Control control, SceneObject face) : Component
{
    private static readonly Vector3 Sunk = new(0.95f, 0.9f, 1);

    private Tween? _spring;

    public string? Sound { get; set; } = "Se/Tap";

    protected override void OnAttach()
    {
        control.Pressed += Sink;
        control.Released += () => _spring = Tween.Scale(face, Vector3.One, 0.18f, Ease.OutBack);
    }

    private void Sink()
    {
        _spring?.Stop();
        face.Transform.LocalScale = Sunk;
        if (Sound is not null)
        {
            Sounds.Play(Sound);
        }
    }
}
