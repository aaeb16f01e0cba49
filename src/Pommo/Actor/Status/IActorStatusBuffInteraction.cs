namespace Pommo.Actor.Status;

/// <summary>Shows a buff on screen while it lives.</summary>
internal interface IActorStatusBuffInteraction
{
    void Start();

    void Cancel();

    void End();
}
