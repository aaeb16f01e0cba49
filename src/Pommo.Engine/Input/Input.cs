namespace Pommo.Engine;

/// <summary>What the player is doing in this frame. Every answer holds for the whole frame.</summary>
public static class Input
{
    /// <summary>The fingers that are down or have just lifted, oldest first. The left mouse button is one.</summary>
    public static IReadOnlyList<Touch> Touches => Queue.Touches;

    /// <summary>Where the mouse or the first finger is, or last was.</summary>
    public static Vector2 PointerPosition => Queue.PointerPosition;

    /// <summary>
    /// Where the mouse pointer rests, as it was last moved to, or null: outside the window, and after a finger touched the screen.
    /// </summary>
    public static Vector2? MousePosition => Queue.MousePosition;

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel => Queue.Wheel;

    /// <summary>The text that was typed or confirmed in this frame.</summary>
    public static string TypedText => Queue.TypedText;

    /// <summary>The text that an input method is still putting together.</summary>
    public static string Composition => Queue.Composition;

    public static bool WasPressed(Key key) => Queue.WasPressed(key);

    /// <summary>Asks the host for typed text, to be entered in that screen area; null when no more is wanted.</summary>
    public static void RequestText(Rect? area) => Queue.TextArea = area;

    private static InputQueue Queue => World.Current.InputQueue;
}

/// <param name="Id">The same for as long as the finger stays down.</param>
/// <param name="Position">In screen pixels.</param>
/// <param name="Delta">The way moved since the last frame.</param>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The touch ended because the game went away, as when it lost the focus, and not because the player lifted it.</summary>
    public bool IsLetGo { get; init; }
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

public enum Key
{
    /// <summary>Escape, or the mouse's back button.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    F3,
}
