namespace Pommo.Tutorial;

/// <summary>The objects that a scene offers to one tutorial.</summary>
internal sealed class TutorialObjectContainer : Component
{
    internal required string _tutorialID;

    public string TutorialID => _tutorialID;

    public List<Content> SceneObjectList { get; init; } = [];

    public sealed record Content(SceneObject Object, string UniqueID = "");
}
