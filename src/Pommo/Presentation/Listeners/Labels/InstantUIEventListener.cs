using Pommo.UI;
using Pommo.Utilities;

namespace Pommo.Event.Game;

/// <summary>Floats a copy of a template where an event happened. The copy switches itself off, and floats again at a later event.</summary>
internal abstract class InstantUIEventListener<TParam, TEffect>(EventType kind) : SideEventListener<TParam>(kind)
    where TParam : IEventParam
    where TEffect : Component
{
    internal required Template<TEffect> _particleObject;
    internal required SceneObject _parentTransform;

    /// <summary>Without it, the copy stays where its template puts it.</summary>
    internal bool _convertWorldToUI;

    private readonly ReplayedCopies _copies = new();

    protected TEffect Show(Vector3 worldPosition)
    {
        var effect = _copies.Take(_particleObject, _parentTransform).Require<TEffect>();
        if (_convertWorldToUI)
        {
            effect.Transform.LocalPosition = CurrentPlay.ToCanvas(worldPosition);
        }

        return effect;
    }
}
