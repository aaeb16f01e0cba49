namespace Pommo.Utilities;

/// <summary>One state of a <see cref="StateManager"/>.</summary>
internal class StateBase
{
    /// <summary>Called when the state becomes current.</summary>
    public virtual void Init(StateManager manager)
    {
    }

    /// <summary>Called when the state stops being current.</summary>
    public virtual void Destroy()
    {
    }

    /// <summary>Gives the state to switch to, or null to stay.</summary>
    public virtual StateBase? Update(StateManager manager, float deltaTime) => null;
}
