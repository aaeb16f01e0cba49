using Pommo.UI;

namespace Pommo.Event.Game;

/// <summary>Floats a copy of a template where an event happened. The copy removes itself.</summary>
internal abstract class InstantUIEventListener<TParam, TEffect>(EventType kind) : SideEventListener<TParam>(kind)
    where TParam : IEventParam
    where TEffect : Component
{
    internal required Template<TEffect> _particleObject;
    internal required SceneObject _parentTransform;

    /// <summary>Without it, the copy stays where its template puts it.</summary>
    internal bool _convertWorldToUI;

    protected TEffect Show(Vector3 worldPosition)
    {
        var effect = _particleObject.Spawn(_parentTransform);
        effect.SceneObject.SetActive(true);
        if (_convertWorldToUI)
        {
            effect.Transform.LocalPosition = CurrentPlay.ToCanvas(worldPosition);
        }

        return effect;
    }
}
