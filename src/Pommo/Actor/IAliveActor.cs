namespace Pommo.Actor;

/// <summary>An actor that can die.</summary>
internal interface IAliveActor : IActor
{
    bool IsDeath { get; }
}
