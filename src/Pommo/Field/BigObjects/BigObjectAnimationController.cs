/*
 * Turns spawning, damage and growth into named animator triggers, and reports when an animator
 * state has played out. PreActiveInit picks an override set by size, and AfterActiveInit then
 * fires the spawn trigger chosen by type and by direct or ordinary spawn. Later changes go through
 * PlayGrowAnimation and PlayDamageAnimation, which end in SetTrigger as the spawn does. Progress
 * is kept in the animator alone, so IsFinishAnimation asks it afresh.
 */
using Pommo.Engine.Animation;
using static Pommo.Actor.BigObjects.BigObject;

namespace Pommo.Actor.BigObjects;

/// <summary>Drives a big object's animator. The graph steps between hole, gas, block and death on the grow and damage triggers.</summary>
internal sealed class BigObjectAnimationController : Component
{
    /// <summary>
    /// A state name, which IsFinishAnimation looks for by default; the other names here are
    /// triggers.
    /// </summary>
    public const string ANIMATION_STATE_DEATH = "Death";
    public const string ANIMATION_TRIGGER_SPAWN_HOLE = "SpawnHole";
    public const string ANIMATION_TRIGGER_SPAWN_GAS = "SpawnGas";
    public const string ANIMATION_TRIGGER_SPAWN_BLOCK = "SpawnBlock";
    public const string ANIMATION_TRIGGER_DIRECT_SPAWN_HOLE = "DirectSpawnHole";
    public const string ANIMATION_TRIGGER_DIRECT_SPAWN_GAS = "DirectSpawnGas";
    public const string ANIMATION_TRIGGER_DIRECT_SPAWN_BLOCK = "DirectSpawnBlock";
    public const string ANIMATION_TRIGGER_GROW = "Grow";
    public const string ANIMATION_TRIGGER_DAMAGE = "Damage";
    public const string ANIMATION_TRIGGER_SPECIAL_DAMAGE = "SpecialDamage";

    internal required Animator _animator;
    internal List<BigObjectOverrideAnimationInfo> _overrideAnimations = [];

    /// <summary>Takes the animations for the size, if there are any.</summary>
    public void PreActiveInit(int sizeX, int sizeY)
    {
        // Both sides must match, so 2 by 3 is not 3 by 2. The first match wins, and with none the
        // animator keeps its overrides.
        if (_overrideAnimations.Find(info => info.SizeX == sizeX && info.SizeY == sizeY) is { } info)
        {
            _animator.Overrides = info.OverrideAnimator;
        }
    }

    public void AfterActiveInit(BigObjectType targetType, bool isDirectSpawn)
    {
        // A type without a spawn trigger gives null, and the animator is left alone.
        if (GetSpawnTriggerName(targetType, isDirectSpawn) is { } trigger)
        {
            SetTrigger(trigger);
        }
    }

    public void PlayDamageAnimation(bool isSpecialDamage) => SetTrigger(GetDamageTriggerName(isSpecialDamage));

    public void PlayGrowAnimation() => SetTrigger(ANIMATION_TRIGGER_GROW);

    public void SetTrigger(string trigger) => _animator.SetTrigger(trigger);

    public bool IsFinishAnimation(string stateName = ANIMATION_STATE_DEATH, int layerIndex = 0) =>
        _animator.HasFinished(stateName, layerIndex);

    private static string GetDamageTriggerName(bool isSpecial) => isSpecial ? ANIMATION_TRIGGER_SPECIAL_DAMAGE : ANIMATION_TRIGGER_DAMAGE;

    /// <summary>
    /// BigGas gives DirectSpawnGas when direct and SpawnGas otherwise.
    /// </summary>
    private static string? GetSpawnTriggerName(BigObjectType type, bool isDirect) => type switch
    {
        BigObjectType.BigHole => isDirect ? ANIMATION_TRIGGER_DIRECT_SPAWN_HOLE : ANIMATION_TRIGGER_SPAWN_HOLE,
        BigObjectType.BigGas => isDirect ? ANIMATION_TRIGGER_DIRECT_SPAWN_GAS : ANIMATION_TRIGGER_SPAWN_GAS,
        BigObjectType.BigBlock => isDirect ? ANIMATION_TRIGGER_DIRECT_SPAWN_BLOCK : ANIMATION_TRIGGER_SPAWN_BLOCK,
        _ => null,
    };
}

/// <summary>The animations of the big objects of one size.</summary>
internal sealed record BigObjectOverrideAnimationInfo(int SizeX, int SizeY, OverrideSet OverrideAnimator);
