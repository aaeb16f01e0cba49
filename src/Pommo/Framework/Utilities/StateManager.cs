namespace Pommo.Utilities;

/// <summary>A minimal state machine. The first state becomes current without its <see cref="StateBase.Init"/>.</summary>
internal sealed class StateManager(StateBase? state = null)
{
    public StateBase? State { get; set; } = state;

    public void Update(float deltaTime)
    {
        if (State?.Update(this, deltaTime) is not { } next)
        {
            return;
        }

        State.Destroy();
        next.Init(this);
        State = next;
    }
}
