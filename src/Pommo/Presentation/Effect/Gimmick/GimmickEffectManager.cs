/*
 * Creates, steps and removes the alerts on the field. PlayStartEffect picks the info by type and
 * size, then spawns and starts an alert; FinishEffect and ForceFinishEffect find it again by type
 * and top-left tile. Removal goes through _deleteEffects, which DeleteUpdate empties. Initialize
 * should run before the first alert, as the controller is what places alerts over their tiles.
 */
using Pommo.Field;

namespace Pommo.Effect.Gimmick;

/// <summary>The alerts on the field. One that has finished or run out of time disappears at the next step.</summary>
internal sealed class GimmickEffectManager : Component
{
    internal required List<GimmickEffectInfo> _spawnAlertInfoList;
    internal required List<GimmickEffectInfo> _growAlertInfoLest;
    internal required Template<GimmickEffect> _sourceEffect;
    internal required SceneObject _ownerObject;

    private readonly List<GimmickEffect> _activeEffects = [];
    private readonly List<GimmickEffect> _deleteEffects = [];
    private GameFieldDataController? _gameFieldDataController;

    public void Initialize(GameFieldDataController controller) => _gameFieldDataController = controller;

    public List<GimmickEffectInfo>? GetInfoList(GimmickEffectType type) => type switch
    {
        GimmickEffectType.Spawn => _spawnAlertInfoList,
        GimmickEffectType.Grow => _growAlertInfoLest,
        _ => null,
    };

    /// <summary>Shows an alert over a rectangle of tiles, if there is one of that size.</summary>
    public void PlayStartEffect(GimmickEffectType type, int index1D, int sizeX, int sizeY, float time)
    {
        // Both sides must match exactly: an info of 2 by 1 does not serve a footprint of 1 by 2.
        if (GetInfoList(type)?.Find(info => info.SizeX == sizeX && info.SizeY == sizeY) is not { } info)
        {
            return;
        }

        var effect = _sourceEffect.Spawn(_ownerObject);
        // Comes before PlayStartAnimation, because without a type the alert has no current
        // animator to play on.
        effect.PreActiveInitialize(info, index1D, _gameFieldDataController, type, time);
        effect.SceneObject.SetActive(true);
        effect.PlayStartAnimation();
        _activeEffects.Add(effect);
    }

    public void FinishEffect(GimmickEffectType type, int index1D)
    {
        foreach (var effect in EffectsAt(type, index1D))
        {
            // The alert stays active and is still stepped, so it goes when this animation ends or
            // its time runs out, whichever is first.
            effect.PlayFinishAnimation();
        }
    }

    /// <summary>Ends the alerts without their finish animation.</summary>
    public void ForceFinishEffect(GimmickEffectType type, int index1D) => _deleteEffects.AddRange(EffectsAt(type, index1D));

    public void DeltaTimeUpdate(float deltaTime)
    {
        // Runs before the stepping, so alerts that were forced to end since the last step are gone
        // and not stepped again.
        DeleteUpdate();
        foreach (var effect in _activeEffects)
        {
            effect.DeltaTimeUpdate(deltaTime);
            if (effect.IsFinish || effect.IsTimeLimit)
            {
                _deleteEffects.Add(effect);
            }
        }
    }

    public void DeleteUpdate()
    {
        foreach (var effect in _deleteEffects)
        {
            _activeEffects.Remove(effect);
            effect.SceneObject.Destroy();
        }

        _deleteEffects.Clear();
    }

    public void AllClearEffect()
    {
        // Deletes at once instead of at the next step, along with alerts that were already waiting
        // for deletion.
        _deleteEffects.AddRange(_activeEffects);
        DeleteUpdate();
    }

    private IEnumerable<GimmickEffect> EffectsAt(GimmickEffectType type, int index1D) =>
        _activeEffects.Where(effect => effect.EffectType == type && effect.TargetIndex == index1D);
}
