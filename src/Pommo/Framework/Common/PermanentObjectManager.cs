/*
 * Spawns a fixed table of templates under the persistent root during construction and stores the
 * copies in a dictionary. A template that does not load is skipped without stopping the rest, so
 * its key stays absent. Other objects can join later through AddObject, which also makes them
 * persistent.
 */
using Pommo.Debugging;

namespace Pommo.Common;

/// <summary>Creates the objects that live for the whole run, and keeps them by key.</summary>
internal sealed class PermanentObjectManager
{
    // Each registers itself while it is created, so a later one may rely on an earlier one.
    private static readonly (string Key, string Path)[] Templates =
    [
        ("TransitionManager", "Scene/Common/Transition/TransitionManager"),
        ("InputManager", "Scene/Common/InputManager"),
        ("SoundManager", "Scene/Common/SoundManager"),
        ("FixFrameChecker", "Scene/Common/FixFrameChecker"),
        ("TheadDispacher", "Scene/Common/TheadDispacther"),
        ("HeaderFooterManager", "Scene/Common/HeaderFooterManager"),
        ("Resourcemanager", "Scene/Common/ResourceManager"),
        ("BackGroundContent", "Scene/Common/DisplayArea/BackGroundContent"),
        ("BannerADSManager", "Scene/Common/ADS/BannerADSManager"),
        ("AttributionManager", "Scene/Common/Attribution/AttributionManager"),
        ("RequestReview", "Scene/Common/RequestReview"),
        ("GameFieldSizeManager", "Scene/Common/GameFieldSizeManager"),
        ("InGameNotification", "Scene/Common/InGameNotification"),
        ("LifeManager", "Scene/Common/LifeManager"),
        ("UpdateConductor", "Scene/Common/UpdateConductor"),
        ("MissionTimeManager", "Scene/Common/MissionTimeManager"),
        ("BackButtonManager", "Scene/Common/BackButtonManager"),
    ];

    /// <summary>
    /// Keys compare by exact spelling and case: "Resourcemanager" is found, "ResourceManager" is
    /// not.
    /// </summary>
    private readonly Dictionary<string, SceneObject> _permanentObjectDictionary = [];

    public PermanentObjectManager()
    {
        foreach (var (key, path) in Templates)
        {
            if (LoadPermanentTemplate(path) is { } copy)
            {
                AddObject(key, copy);
            }
        }
    }

    /// <summary>
    /// Only spawns the copy; it has no key until AddObject is called with it.
    /// </summary>
    public static SceneObject? LoadPermanentTemplate(string path)
    {
        if (Resources.LoadTemplate(path) is { } template)
        {
            return template.Spawn(World.Current.Scenes.PersistentRoot);
        }

        Logger.Write("Main::Don't Load " + path);
        return null;
    }

    public void AddObject(string id, SceneObject target)
    {
        // An id already in use is overwritten: the earlier object loses its key but is not
        // destroyed.
        _permanentObjectDictionary[id] = target;
        target.Persist();
    }

    /// <summary>
    /// Throws KeyNotFoundException for an absent id, such as one whose template did not load or
    /// whose key was removed.
    /// </summary>
    public SceneObject GetObject(string id) => _permanentObjectDictionary[id];

    /// <summary>Forgets the key; the object itself lives on.</summary>
    public bool DestoryObject(string id) => _permanentObjectDictionary.Remove(id);
}
