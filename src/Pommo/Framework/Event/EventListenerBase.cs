namespace Pommo.Event;

/// <summary>A component that joins the current scene's event bus when it starts.</summary>
internal abstract class EventListenerBase : Component, IEventListener
{
    public virtual bool CanExec(PlayerType userType, EventType eventType) => false;

    public virtual void OnExecute(IEventParam param)
    {
    }

    protected override void OnStart() => Main.Instance.CurrentScene?.EventExecutor.AddListener(this);
}
