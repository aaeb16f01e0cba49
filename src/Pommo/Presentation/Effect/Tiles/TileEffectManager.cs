namespace Pommo.Effect;

/// <summary>The pool of shock waves that run over the tiles beside an erase.</summary>
internal sealed class TileEffectManager : Component
{
    public const int EffectStackSize = 100;

    internal required Template<TileEffect> _shockWaveEffect;

    private readonly List<TileEffect> _effects = [];

    /// <summary>Plays a shock wave on a tile, in the tile's own scale. False when all of them are playing.</summary>
    public bool PlayEffect(SceneObject parent, float angle)
    {
        var effect = _effects.Find(static effect => !effect.SceneObject.IsActive);
        if (effect is null)
        {
            if (_effects.Count == EffectStackSize)
            {
                return false;
            }

            _effects.Add(effect = _shockWaveEffect.Spawn(SceneObject));
        }

        effect.SceneObject.SetParent(parent);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalScale = Vector3.One;
        effect.Transform.LocalAngle = angle;
        effect.Play();
        return true;
    }

    protected override void OnUpdate()
    {
        foreach (var effect in _effects)
        {
            if (effect.SceneObject.IsActive && effect.IsFinished)
            {
                effect.SceneObject.SetActive(false);
            }
        }
    }
}
