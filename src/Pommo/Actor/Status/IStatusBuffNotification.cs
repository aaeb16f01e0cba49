namespace Pommo.Actor.Status;

/// <summary>The creator of a buff, which is told when it starts and when it leaves its actor.</summary>
internal interface IStatusBuffNotification
{
    void Start(ActorStatusBuff buff);

    /// <summary>The buff was removed before it ran out.</summary>
    void Cancel(ActorStatusBuff buff);

    void End(ActorStatusBuff buff);
}
