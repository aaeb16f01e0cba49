namespace Pommo.Event;

/// <summary>A scene's synchronous event bus. Listeners stay on it until the scene ends, even when switched off or destroyed.</summary>
internal sealed class EventExecutor
{
    private readonly List<IEventListener> _gameEventListenerBaseList = [];

    public void AddListener(IEventListener listener) => _gameEventListenerBaseList.Add(listener);

    /// <summary>Hands the event to every listener that accepts it, in the order in which they registered.</summary>
    public void Exec(PlayerType userType, EventType type, IEventParam param)
    {
        foreach (var listener in _gameEventListenerBaseList)
        {
            if (listener.CanExec(userType, type))
            {
                listener.OnExecute(param);
            }
        }
    }
}
