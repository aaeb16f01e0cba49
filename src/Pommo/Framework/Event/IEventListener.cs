namespace Pommo.Event;

/// <summary>A receiver on a scene's event bus.</summary>
internal interface IEventListener
{
    bool CanExec(PlayerType userType, EventType eventType);

    void OnExecute(IEventParam param);
}
