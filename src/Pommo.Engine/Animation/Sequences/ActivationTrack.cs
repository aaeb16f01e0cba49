namespace Pommo.Engine.Animation;

/// <summary>Keeps an object switched on within its spans, and off outside them.</summary>
public sealed class ActivationTrack(SceneObject target, params (float From, float Until)[] spans) : SequenceTrack
{
    public override float End { get; } = spans.Max(span => span.Until);

    // A span includes its end, so that one which lasts to the end of the sequence stays in the held last frame.
    protected internal override void Evaluate(float time, float deltaTime)
    {
        var isOn = false;
        foreach (var (from, until) in spans)
        {
            isOn |= time >= from && time <= until;
        }

        target.SetActive(isOn);
    }
}
