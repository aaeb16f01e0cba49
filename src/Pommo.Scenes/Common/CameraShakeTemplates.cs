/*
 * Registers named camera shakes in the catalog, each as a template for an object with one
 * CameraShake: Register lists their numbers, and Add turns each set into a template under the
 * folder that CameraShakeManager names.
 */
using Pommo.Cameras;
using Pommo.Common.Shakes;

namespace Pommo.Scenes.Common;

/// <summary>The camera shakes, by the names that listeners give them.</summary>
internal static class CameraShakeTemplates
{
    public static void Register(Catalog catalog)
    {
        Add(catalog, "Default", reach: 26, speed: 24, seconds: 0.45f);
        Add(catalog, "Put", reach: 18, speed: 26, seconds: 0.35f);
        Add(catalog, "BossAppear", reach: 22, speed: 28, seconds: 1.1f);
        Add(catalog, "BossDrop", reach: 26, speed: 22, seconds: 0.5f);
    }

    /// <summary>
    /// The lambda builds a new object on each call. The reach applies equally to x and y, and z
    /// stays 0.
    /// </summary>
    private static void Add(Catalog catalog, string name, float reach, float speed, float seconds) =>
        catalog.AddTemplate(CameraShakeManager.TEMPLATE_FOLDER + name, () => new SceneObject(name).With(new CameraShake
        {
            Shake = ObjectShake.ShakeType.EaseOut,
            MoveExtents = new Vector3(reach, reach, 0),
            Speed = speed,
            Duration = seconds,
        }));
}
