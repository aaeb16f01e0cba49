namespace Pommo.Event;

/// <summary>A listener for the events of one kind that carry a <typeparamref name="TParam"/>, whichever side raised them.</summary>
internal abstract class AnySideEventListener<TParam>(EventType kind) : SideEventListener<TParam>(kind) where TParam : IEventParam
{
    public override bool CanExec(PlayerType userType, EventType eventType) => base.CanExec(PlayerType, eventType);
}
