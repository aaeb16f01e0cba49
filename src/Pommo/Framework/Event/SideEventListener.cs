namespace Pommo.Event;

/// <summary>A listener for one side's events of one kind that carry a <typeparamref name="TParam"/>.</summary>
internal abstract class SideEventListener<TParam>(EventType kind) : PlayerEventListenerBase where TParam : IEventParam
{
    public override bool CanExec(PlayerType userType, EventType eventType) => userType == PlayerType && eventType == kind;

    public sealed override void OnExecute(IEventParam param)
    {
        if (param is TParam known)
        {
            React(known);
        }
    }

    protected abstract void React(TParam param);
}
