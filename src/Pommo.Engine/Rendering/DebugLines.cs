namespace Pommo.Engine.Rendering;

/// <summary>Lines for a developer's eyes, in front of the world's sprites.</summary>
public static class DebugLines
{
    private const int SORTING_ORDER = 1000;
    private const float WIDTH = 6;

    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds)
    {
        var line = new LineView { InWorldSpace = true, Width = WIDTH, Color = color, SortingOrder = SORTING_ORDER };
        line.SetPositions([from, to]);
        new SceneObject("DebugLine").With(line).Spawn().Destroy(seconds);
    }
}
