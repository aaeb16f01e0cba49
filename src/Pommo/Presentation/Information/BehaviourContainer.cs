namespace Pommo.UI;

/// <summary>A set of components to pick from and to switch together.</summary>
internal sealed class BehaviourContainer<T>(T[] behaviours) where T : Component
{
    public T? Find(Predicate<T> match) => Array.Find(behaviours, match);

    public void SetAllActive(bool active) => Array.ForEach(behaviours, behaviour => behaviour.SceneObject.SetActive(active));
}
