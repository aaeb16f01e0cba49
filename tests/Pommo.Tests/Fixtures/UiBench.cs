/*
 * Drives single widgets with simulated touches: input goes into the world's queue, and each
 * gesture then steps the world so that its effect can be read at once. Press notes the point and
 * finger that MoveTo and Release carry on with, so a drag begins with it. Disposal goes to the
 * test world, which fails the test over a diagnostic that was not taken.
 */
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.Tests;

/// <summary>A world with one canvas and a finger, for tests of single widgets. Points count from the middle of the screen.</summary>
internal sealed class UiBench : IDisposable
{
    private Vector2 _finger;
    private long _fingerId = InputQueue.MOUSE;

    public UiBench()
    {
        Dispatcher = Game.Spawn(new PointerDispatcher());
        Canvas = Ui.Canvas("Canvas", 0).Spawn();
    }

    public TestWorld Game { get; } = new();

    public PointerDispatcher Dispatcher { get; }

    public SceneObject Canvas { get; }

    public InputQueue Input => Game.World.InputQueue;

    public static Vector2 Point(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    public SceneObject Show(SceneObject widget)
    {
        Canvas.Add(widget);
        Game.Step();
        return widget;
    }

    /// <summary>Presses with the mouse's button, or with a finger of that number.</summary>
    public void Press(float x = 0, float y = 0, long finger = InputQueue.MOUSE)
    {
        Input.Press(_finger = Point(x, y), _fingerId = finger);
        Game.Step();
    }

    public void MoveTo(float x, float y, int frames = 1)
    {
        // Each step covers 1/left of the way that remains, which makes equal strides: over 4
        // frames 1/4, 1/3, 1/2 and 1, the last landing on the target itself.
        for (var left = frames; left > 0; left--)
        {
            Input.Move(_finger = Vector2.Lerp(_finger, Point(x, y), 1f / left), _fingerId);
            Game.Step();
        }
    }

    public void Release()
    {
        Input.Release(_finger, _fingerId);
        Game.Step();
    }

    public void Tap(float x = 0, float y = 0, long finger = InputQueue.MOUSE)
    {
        Press(x, y, finger);
        Release();
    }

    public Color ColorAt(float x, float y) =>
        Screenshot.Take(Game.World, new Rect(Point(x, y), Vector2.One)).GetPixel(0, 0);

    public void Dispose() => Game.Dispose();
}
