namespace Pommo.Tutorial;

/// <summary>Makes a scene's tutorial containers known to the scene.</summary>
internal sealed class TutorialObjectConnector : Component
{
    public List<TutorialObjectContainer> ContainerList { get; init; } = [];
}
