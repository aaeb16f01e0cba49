/*
 * Looks up the step in a table and plays the sound of its first entry; later entries for that step
 * are ignored, and an unlisted step stays silent.
 */
using Pommo.Sound;

namespace Pommo.Event;

/// <summary>Sounds the steps of a screen's opening and closing.</summary>
internal sealed class SequenceSEEventListener() : AnySideEventListener<SequenceEventParam>(EventType.Sequence)
{
    internal required SEParam[] _seParamArray;

    protected override void React(SequenceEventParam param) =>
        Array.Find(_seParamArray, entry => entry.SequenceType == param.Type)?.SERequestItem.PlaySE();

    public sealed record SEParam(SequenceEventType SequenceType, SoundManager.SoundRequestItem SERequestItem);
}
