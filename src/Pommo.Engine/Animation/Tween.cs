namespace Pommo.Engine.Animation;

/// <summary>
/// Takes a value from what it is now to a goal, on game time and whether or not its object is active. It ends quietly with its target,
/// and a later tween of the same value takes over from an earlier one.
/// </summary>
public sealed class Tween
{
    private static readonly WorldLocal<List<Tween>> Running = new(CreateRunning);

    private readonly IDestroyable _target;
    private readonly string _property;
    private readonly float _seconds;
    private readonly Ease _ease;
    private readonly Action<float> _blend;
    private float _elapsed;

    private Tween(IDestroyable target, string property, float seconds, Ease ease, Action<float> blend) =>
        (_target, _property, _seconds, _ease, _blend) = (target, property, seconds, ease, blend);

    public bool IsRunning { get; private set; } = true;

    public static Tween Position(SceneObject target, Vector3 goal, float seconds, Ease ease) =>
        Vector(
            target, nameof(Position), target.Transform.LocalPosition, goal, seconds, ease, value => target.Transform.LocalPosition = value);

    public static Tween Scale(SceneObject target, Vector3 goal, float seconds, Ease ease) =>
        Vector(target, nameof(Scale), target.Transform.LocalScale, goal, seconds, ease, value => target.Transform.LocalScale = value);

    /// <summary>Turns through the degrees as they are written, so a goal of 720 spins twice.</summary>
    public static Tween Rotation(SceneObject target, Vector3 goal, float seconds, Ease ease) =>
        Vector(target, nameof(Rotation), target.Transform.LocalEuler, goal, seconds, ease, value => target.Transform.LocalEuler = value);

    /// <summary>Tweens anything else: <paramref name="blend"/> gets the eased progress in every frame, and exactly 1 in the last.</summary>
    public static Tween Start(IDestroyable target, string property, float seconds, Ease ease, Action<float> blend)
    {
        var running = Running.Value;
        running.FindLast(other => other._target == target && other._property == property)?.Stop();
        var tween = new Tween(target, property, seconds, ease, blend);
        running.Add(tween);
        return tween;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => IsRunning = false;

    private static Tween Vector(
        SceneObject target, string property, Vector3 from, Vector3 to, float seconds, Ease ease, Action<Vector3> set) =>
        Start(target, property, seconds, ease, progress => set(Vector3.Lerp(from, to, progress)));

    private static List<Tween> CreateRunning()
    {
        List<Tween> running = [];
        World.Current.Every(FramePhase.Animate, () =>
        {
            for (var i = 0; i < running.Count; i++)
            {
                running[i].Step();
            }

            running.RemoveAll(static tween => !tween.IsRunning);
        });
        return running;
    }

    private void Step()
    {
        if (!IsRunning || _target.IsDestroyed)
        {
            Stop();
            return;
        }

        _elapsed += Clock.DeltaTime;
        IsRunning = _elapsed < _seconds;
        Diagnostics.Guard(_blend, IsRunning ? _ease.Apply(_elapsed / _seconds) : 1);
    }
}
