/*
 * Gathers the objects that scenes offer to tutorials and looks them up by tutorial ID. Initialize
 * or SetContentList has to run before a lookup can find anything. The Find methods all end in one
 * search of a tutorial's list, which gives the first match, or null for an unknown ID.
 */
using static Pommo.Tutorial.TutorialObjectContainer;

namespace Pommo.Tutorial;

/// <summary>The objects that a scene offers to its tutorials, by tutorial ID.</summary>
internal sealed class TutorialObjectConnectorManager
{
    private readonly Dictionary<string, List<Content>> _containerContentDictonary = [];

    public void Initialize()
    {
        var containers = World.Current.Scenes.FindAll<TutorialObjectConnector>().SelectMany(connector => connector.ContainerList);
        foreach (var container in containers)
        {
            // Containers that share an ID are merged: 2 objects and then 3 give one list of 5.
            SetContentList(container.TutorialID, [.. GetContentList(container.TutorialID) ?? [], .. container.SceneObjectList]);
        }
    }

    public List<Content>? GetContentList(string tutorialID) => _containerContentDictonary.GetValueOrDefault(tutorialID);

    public void SetContentList(string tutorialID, List<Content> contents) => _containerContentDictonary[tutorialID] = contents;

    public Content? FindSceneObject(string tutorialID, string contentUniqueID) =>
        FindSceneObjectWithCheckFunc(tutorialID, content => content.UniqueID == contentUniqueID);

    public T? FindSceneObject<T>(string tutorialID) where T : class =>
        FindSceneObjectWithCheckFunc<T>(tutorialID, content => content.Object.Get<T>() is not null);

    public Content? FindSceneObjectWithCheckFunc(string tutorialID, Predicate<Content> check) => GetContentList(tutorialID)?.Find(check);

    /// <summary>
    /// Only the first entry that passes the check is asked for T; later ones are not tried.
    /// </summary>
    public T? FindSceneObjectWithCheckFunc<T>(string tutorialID, Predicate<Content> check) where T : class =>
        FindSceneObjectWithCheckFunc(tutorialID, check)?.Object.Get<T>();
}
