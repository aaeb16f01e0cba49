/*
 * Answers what lies under a screen point, in three ways. UI queries go to UiHits and filter its
 * hits by tag, name or component, while flat areas and volumes are picked along a ray from the
 * main camera.
 */
using Pommo.Cameras;
using Pommo.Engine.Physics;
using Pommo.Engine.UI;

namespace Pommo.Utilities;

/// <summary>Picks UI elements and shapes under a point of the screen.</summary>
internal static class Raycast
{
    /// <summary>
    /// Limits the picks that start from a screen point; the overload taking a Ray passes no reach.
    /// </summary>
    private const float REACH = 50;

    /// <summary>Topmost first.</summary>
    public static List<SceneObject> GetRaycastHitResults(Vector2 point) => UiHits.All(point);

    public static SceneObject? GetRaycastUIHitObject(Vector2 point) => UiHits.First(point);

    public static SceneObject? GetRaycastHitObjectByTag(Vector2 point, string tag) => UiHits.All(point).Find(hit => hit.Tag == tag);

    public static SceneObject? GetRaycastHitObjectByName(Vector2 point, string name) => UiHits.All(point).Find(hit => hit.Name == name);

    /// <summary>
    /// Keeps the order of the list, so with hits sorted topmost first the topmost object that has
    /// the component wins. Gives null when none has it.
    /// </summary>
    public static T? GetComponentFromReycastResult<T>(List<SceneObject> list) where T : class =>
        list.Select(hit => hit.Get<T>()).FirstOrDefault(component => component is not null);

    public static T? GetRaycastHitObjectFromType<T>(Vector2 point) where T : class => GetComponentFromReycastResult<T>(UiHits.All(point));

    /// <summary>The object of the flat area that the main camera sees at the point.</summary>
    public static SceneObject? GetRaycastHitObject(Vector2 point, int layerMask)
    {
        // Only X and Y of the ray are used, so a direction of (0, 0, 1) becomes (0, 0).
        var ray = MainRay(point);
        return Picking.Area(ray.Origin.AsVector2(), ray.Direction.AsVector2(), REACH, layerMask).Shape?.SceneObject;
    }

    public static Pick GetRaycastHit3D(Vector2 point) => Picking.Volume(MainRay(point), REACH);

    public static Pick GetRaycastHit3D(Ray ray) => Picking.Volume(ray);

    private static Ray MainRay(Vector2 point) => Main.Instance.CameraManager.GetCamera(CameraManager.CameraType.Main).RayThrough(point);
}
