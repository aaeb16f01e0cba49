using Pommo.Engine.UI;

namespace Pommo.Playtest;

// Points are screen pixels, from the bottom left.
internal sealed partial class GameRun
{
    /// <summary>How far a target may move in a frame and still stand for a player's finger, as cards that sway do.</summary>
    private const float StillDistance = 1;

    private Vector2 _pointer;

    /// <summary>
    /// Taps what the query names where it is drawn, as soon as it can be operated, nothing covers it and it stands still. A button that
    /// still flies in with its window would leave the touch behind before its release, and the tap would be lost.
    /// </summary>
    public void Tap(string query, float seconds = UsualPatience)
    {
        Vector2? point = null;
        if (!TryWait(StandsStill, seconds))
        {
            throw Failure($"Cannot tap '{query}': {WhyNotTappable(query)}");
        }

        TapAt(point!.Value);

        bool StandsStill()
        {
            var last = point;
            point = FindTapPoint(query);
            return point is { } now && last is { } then && Vector2.Distance(now, then) < StillDistance;
        }
    }

    public bool CanTap(string query) => FindTapPoint(query) is not null;

    /// <summary>Where the controls are that can be operated now.</summary>
    public List<Vector2> ControlPoints() =>
        [.. World.Scenes.FindAll<Control>().Select(control => control.SceneObject).Where(IsReachable).Select(CentreOf)];

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        World.InputQueue.Press(_pointer = point);
        Step(2);
    }

    /// <summary>Puts down a finger beside the pointer. It stays where it lands until <see cref="Release(Vector2, long)"/>.</summary>
    public void Press(Vector2 point, long finger)
    {
        World.InputQueue.Press(point, finger);
        Step(2);
    }

    public void Release(Vector2 point, long finger)
    {
        World.InputQueue.Release(point, finger);
        Step(2);
    }

    /// <summary>Moves the pointer in a straight line.</summary>
    public void MoveTo(Vector2 point, float seconds = 0.25f)
    {
        var (from, frames) = (_pointer, Math.Max(1, Frames(seconds)));
        for (var i = 1; i <= frames; i++)
        {
            World.InputQueue.Move(_pointer = Vector2.Lerp(from, point, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        World.InputQueue.Release(_pointer);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Turns the wheel over what the query names; negative notches scroll down.</summary>
    public void Wheel(string query, float notches)
    {
        MoveTo(CentreOf(query), 0);
        World.InputQueue.TurnWheel(new Vector2(0, notches));
        Run(0.5f);
    }

    public void Back() => PressKey(Key.Back);

    public void PressKey(Key key)
    {
        World.InputQueue.PressKey(key);
        Step(2);
    }

    public void Type(string text)
    {
        World.InputQueue.Type(text);
        Step(2);
    }

    public Vector2 CentreOf(string query) => CentreOf(WaitFor(query));

    private static Vector2 CentreOf(SceneObject target) => target.Transform is UiRect rect
        ? rect.VisibleScreenBounds.Center
        : throw new PlaytestException($"'{target}' has no rectangle; use its point on the screen");

    private static bool IsReachable(SceneObject target)
    {
        var control = target.GetInParents<Control>();
        return control?.CanInteract != false
            && target.Transform is UiRect
            && UiHits.First(CentreOf(target)) is { } hit
            && hit.IsWithin(control?.SceneObject ?? target);
    }

    private Vector2? FindTapPoint(string query) =>
        (TakesInput || World.Scenes.Find<InputTrap>() is not null) && FindAll(query).FirstOrDefault(IsReachable) is { } target
            ? CentreOf(target)
            : null;

    private string WhyNotTappable(string query) => FindAll(query).FirstOrDefault() switch
    {
        null => "it is not on screen",
        _ when !TakesInput => "input is off",
        var target when target.GetInParents<Control>() is { CanInteract: false } => "it is disabled",
        var target => $"a touch there hits {UiHits.First(CentreOf(target))?.Path ?? "nothing"}",
    };
}
