/*
 * Answers roulette events of its own side with one of two sound effects, chosen by whether the
 * reel starts.
 */
using Pommo.Event;

namespace Pommo.Sound;

/// <summary>Sounds the start and the stop of a side's reel.</summary>
internal sealed class RouletteSoundEventListener : PlayerEventListenerBase
{
    internal required SoundManager.SoundRequestItem _startSERequestItem;
    internal required SoundManager.SoundRequestItem _stopSERequestItem;

    public override bool CanExec(PlayerType userType, EventType eventType) => eventType == EventType.Roulette && userType == PlayerType;

    public override void OnExecute(IEventParam param)
    {
        // Type None and other kinds of parameter stay silent; what remains and is not Start gets
        // the stop sound.
        if (param is RouletteEventParam { Type: not RouletteEventType.None } spin)
        {
            SoundManager.Instance.PlaySE(spin.Type == RouletteEventType.Start ? _startSERequestItem : _stopSERequestItem);
        }
    }
}
