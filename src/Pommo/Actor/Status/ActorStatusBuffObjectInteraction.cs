namespace Pommo.Actor.Status;

/// <summary>Shows a buff as a copy of an effect for as long as it lives.</summary>
internal sealed class ActorStatusBuffObjectInteraction(Transform parent, Template? template) : IActorStatusBuffInteraction
{
    public Transform ParentTransform => parent;

    public Template? EffectOriginalObject => template;

    public SceneObject? EffectObject { get; private set; }

    public void Start()
    {
        EffectObject = EffectOriginalObject?.Spawn(ParentTransform.SceneObject);
        EffectObject?.SetActive(true);
    }

    public void Cancel() => DestoryEffectObject();

    public void End() => DestoryEffectObject();

    private void DestoryEffectObject()
    {
        EffectObject?.SetActive(false);
        EffectObject?.Destroy();
        EffectObject = null;
    }
}
