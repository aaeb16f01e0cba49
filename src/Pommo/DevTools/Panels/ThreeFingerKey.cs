using System.Collections;

namespace Pommo.Debugging;

/// <summary>A desktop has no third finger, so F3 puts three on the screen, one after the other, and lifts them again.</summary>
internal sealed class ThreeFingerKey : Component
{
    // No real finger has a negative ID.
    private static readonly long[] Fingers = [-1, -2, -3];

    /// <summary>Where the fingers land, in screen pixels.</summary>
    internal required Vector2 _position;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.F3))
        {
            StartRoutine(Touch());
        }
    }

    private IEnumerator Touch()
    {
        var queue = World.Current.InputQueue;
        foreach (var finger in Fingers)
        {
            queue.Press(_position, finger);
            yield return null;
            yield return null;
        }

        Array.ForEach(Fingers, finger => queue.Release(_position, finger));
    }
}
