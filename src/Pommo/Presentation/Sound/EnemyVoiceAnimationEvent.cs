using Pommo.Actor.Enemies;
using Pommo.MasterData;

namespace Pommo.Sound;

/// <summary>Lets an animation event speak with an enemy's voice.</summary>
internal sealed class EnemyVoiceAnimationEvent : Component
{
    internal RefarenceType _refarenceType;
    internal EnemyActor? _enemyActor;
    internal EnemyType _findEnemyType = EnemyType.Boss;

    public enum RefarenceType
    {
        /// <summary>The actor that was bound to this component.</summary>
        SceneObject,

        /// <summary>The play's first enemy of a kind.</summary>
        EnemyManager,
    }

    public void PlayEnemyVoice(EnemyVoiceDataItems.VoiceType voiceType) => GetActor(_refarenceType)?.EnemyVoicePlayer.PlayVoice(voiceType);

    public EnemyActor? GetActor(RefarenceType refType) => refType == RefarenceType.SceneObject
        ? _enemyActor
        : Main.Instance.CurrentGamePlayScene?.GameProcessor?.EnemyManager.EnemyActorControllerList
            .FirstOrDefault(enemy => enemy.EnemyType == _findEnemyType)?.Target;
}
