namespace Pommo.Engine;

/// <summary>
/// While enabled, takes every new touch, key, typed text and turn of the wheel away from the game, as a system dialog does. A touch
/// stays with whoever saw it begin, so the game neither loses the end of one of its own nor gets the end of one of these.
/// </summary>
public sealed class InputTrap : Component
{
    private readonly InputQueue _queue = new();

    public IReadOnlyList<Touch> Touches => _queue.Touches;

    protected internal override int StepOrder => int.MinValue;

    public bool WasPressed(Key key) => _queue.WasPressed(key);

    protected override void OnEnable() => World.Current.InputQueue.AddTrap(_queue);

    protected override void OnDisable() => World.Current.InputQueue.Traps.Remove(_queue);

    protected override void OnUpdate() => _queue.BeginFrame();
}
