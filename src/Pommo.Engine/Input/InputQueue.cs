namespace Pommo.Engine;

/// <summary>
/// Takes the host's input events and deals them out to frames, so that the game sees every one:
/// a press, the moves after it and the release never share a frame, nor does a press share one with another touch's release, and nor do
/// two key presses, a key press and typed text, or a key press or typed text and a touch's press or release, so that a key or text and a
/// tap never both act on the screen of one frame.
/// </summary>
public sealed class InputQueue
{
    /// <summary>The touch that the left mouse button makes.</summary>
    public const long MOUSE = 0;

    private readonly Queue<Event> _events = new();
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<long, Vector2> _held = [];
    private int _pressedKeys;
    private bool _isTouchedOrLifted;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        Key,
        Text,
        Composition,
        MouseLeft,
    }

    /// <summary>Where the game wants text typed, or null when it wants none. The host opens the input method there.</summary>
    public Rect? TextArea { get; internal set; }

    /// <summary>The queues of the enabled <see cref="InputTrap"/>s. The last one gets the input in place of this one.</summary>
    internal List<InputQueue> Traps { get; } = [];

    internal IReadOnlyList<Touch> Touches => _touches;

    internal Vector2 PointerPosition { get; private set; }

    internal Vector2? MousePosition { get; private set; }

    internal Vector2 Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal string Composition { get; private set; } = "";

    private InputQueue? Trap => Traps is [.., var last] ? last : null;

    public void Press(Vector2 position, long id = MOUSE)
    {
        if (Trap is { } trap)
        {
            trap.Press(position, id);
        }
        else if (_held.TryAdd(id, position))
        {
            _events.Enqueue(new(Kind.Press, id, position));
        }
    }

    /// <summary>Moves a finger, or the mouse whether or not its button is down.</summary>
    public void Move(Vector2 position, long id = MOUSE)
    {
        Trap?.Move(position, id);
        if (_held.ContainsKey(id))
        {
            _held[id] = position;
        }

        _events.Enqueue(new(Kind.Move, id, position));
    }

    public void Release(Vector2 position, long id = MOUSE) => Release(position, id, isLetGo: false);

    /// <summary>
    /// The system has taken a finger back, for a gesture of its own or a screen turned off: it ends, but the player lifted nothing.
    /// </summary>
    public void Cancel(Vector2 position, long id) => Release(position, id, isLetGo: true);

    /// <summary>The mouse pointer has left the window.</summary>
    public void MouseLeft()
    {
        Trap?.MouseLeft();
        _events.Enqueue(new(Kind.MouseLeft));
    }

    public void TurnWheel(Vector2 notches) => (Trap ?? this)._events.Enqueue(new(Kind.Wheel, Position: notches));

    public void PressKey(Key key) => (Trap ?? this)._events.Enqueue(new(Kind.Key, (long)key));

    public void Type(string text) => (Trap ?? this)._events.Enqueue(new(Kind.Text, Text: text));

    public void Compose(string text) => (Trap ?? this)._events.Enqueue(new(Kind.Composition, Text: text));

    /// <summary>
    /// Gives the input to a trap from now on. The input method's text goes with it, so a composition under way for whoever had the input
    /// ends: no word of its end would come, and it would stay on show and keep the keys.
    /// </summary>
    internal void AddTrap(InputQueue trap)
    {
        (Trap ?? this)._events.Enqueue(new(Kind.Composition, Text: ""));
        Traps.Add(trap);
    }

    internal bool WasPressed(Key key) => (_pressedKeys & (1 << (int)key)) != 0;

    /// <summary>Lets go of every touch that is down, for the game is going away; the player lifted none of them.</summary>
    internal void ReleaseAll()
    {
        Trap?.ReleaseAll();
        foreach (var (id, position) in _held)
        {
            Release(position, id, isLetGo: true);
        }
    }

    private void Release(Vector2 position, long id, bool isLetGo)
    {
        Trap?.Release(position, id, isLetGo);
        if (_held.Remove(id))
        {
            _events.Enqueue(new(Kind.Release, id, position, IsLetGo: isLetGo));
        }
    }

    internal void BeginFrame()
    {
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }

        (Wheel, TypedText, _pressedKeys, _isTouchedOrLifted) = (Vector2.Zero, "", 0, false);
        while (_events.TryPeek(out var next) && TryApply(next))
        {
            _events.Dequeue();
        }
    }

    /// <summary>False when the event has to wait for the next frame.</summary>
    private bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            // Keys and text keep their order among each other and touches going down or up by never sharing a frame with them: the
            // word that an input method gives up as the player clicks away reaches its field before the click takes the field away.
            case Kind.Key when _pressedKeys != 0 || TypedText.Length > 0 || _isTouchedOrLifted:
            case Kind.Text when _pressedKeys != 0 || _isTouchedOrLifted:
            case Kind.Press or Kind.Release when _pressedKeys != 0 || TypedText.Length > 0:
                return false;
            case Kind.Key:
                _pressedKeys = 1 << (int)next.Id;
                return true;
            case Kind.Text:
                TypedText += next.Text;
                Composition = "";
                return true;
            case Kind.Composition:
                Composition = next.Text;
                return true;
            case Kind.Wheel:
                Wheel += next.Position;
                return true;
            case Kind.MouseLeft:
                MousePosition = null;
                return true;
            default:
                return TryApplyToTouch(next);
        }
    }

    private bool TryApplyToTouch(Event next)
    {
        var index = _touches.Count - 1;
        while (index >= 0 && _touches[index].Id != next.Id)
        {
            index--;
        }

        if (index >= 0)
        {
            var touch = _touches[index];
            var isFree = touch.Phase == TouchPhase.Stationary || (touch.Phase == TouchPhase.Moved && next.Kind == Kind.Move);
            if (!isFree)
            {
                return false;
            }

            var delta = touch.Delta + next.Position - touch.Position;
            var phase = next.Kind == Kind.Release ? TouchPhase.Ended : delta == Vector2.Zero ? touch.Phase : TouchPhase.Moved;
            _touches[index] = new(next.Id, phase, next.Position, delta) { IsLetGo = next.IsLetGo };
        }
        else if (next.Kind == Kind.Press)
        {
            // A finger that lands as another lifts waits a frame, to be the first finger then, not a second that moves up into its place.
            if (_touches.Exists(static touch => touch.Phase == TouchPhase.Ended))
            {
                return false;
            }

            _touches.Add(new(next.Id, TouchPhase.Began, next.Position, Vector2.Zero));
        }

        _isTouchedOrLifted |= next.Kind is Kind.Press or Kind.Release;
        PointerPosition = _touches.Count > 0 ? _touches[0].Position : next.Position;

        // Only the mouse's own moves place it: a click lands where it already is, and a finger means that no pointer rests anywhere.
        if (next.Id != MOUSE)
        {
            MousePosition = null;
        }
        else if (next.Kind == Kind.Move)
        {
            MousePosition = next.Position;
        }

        return true;
    }

    private readonly record struct Event(Kind Kind, long Id = 0, Vector2 Position = default, string Text = "", bool IsLetGo = false);
}
