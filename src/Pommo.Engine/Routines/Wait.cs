namespace Pommo.Engine;

/// <summary>What a routine yields to pause. A wait holds no progress, so one can be kept and yielded again.</summary>
public sealed class Wait
{
    // Frame times are floats: thirty frames of 1/60 s must count as half a second.
    private const double TOLERANCE = 1e-6;

    private readonly float _seconds;
    private readonly Func<bool>? _condition;

    private Wait(float seconds, Func<bool>? condition)
    {
        _seconds = seconds;
        _condition = condition;
    }

    /// <summary>Until this frame's late updates are over.</summary>
    public static Wait EndOfFrame { get; } = new(0, null);

    internal bool TakesAFrame => _condition is null;

    /// <summary>For that much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Asks at once and then every frame; a condition that holds already costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => new(0, () => !condition());

    internal bool IsOver(double waited) => _condition?.Invoke() ?? waited + TOLERANCE >= _seconds;
}
