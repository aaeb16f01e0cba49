namespace Pommo.Engine.UI;

/// <summary>A component that needs a rectangle, and gives its object one.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => UiRect.Of(SceneObject);

    /// <summary>Null while the component is still being set up in its initialiser.</summary>
    private protected UiRect? AttachedRect { get; private set; }

    protected override void OnAttach() => AttachedRect = UiRect;
}
