namespace Pommo.GameUIEvents;

/// <summary>Switches the touch targets that are tied to it.</summary>
internal interface IGameUIEventActivator
{
    bool IsEnableGameUIEvent { get; }
}
