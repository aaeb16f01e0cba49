namespace Pommo.Engine.UI;

/// <summary>
/// What a pointer would hit at a point of the screen, whether or not the dispatcher is on. A control catches hits in its whole
/// rectangle, and a hit on one of its parts (a label, an icon) counts as a hit on the control.
/// </summary>
public static class UiHits
{
    public static SceneObject? First(Vector2 screenPoint) => UiSystem.Current.Raycaster.First(screenPoint);

    /// <summary>Topmost first.</summary>
    public static List<SceneObject> All(Vector2 screenPoint) => UiSystem.Current.Raycaster.All(screenPoint);
}
