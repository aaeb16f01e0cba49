/*
 * Sorts each score event into up or down and spawns the first effect set for that direction under
 * its own parent.
 */
namespace Pommo.Event;

/// <summary>Shows that an item raised or lowered the score. The effect removes itself.</summary>
internal sealed class ScoreEffectEventListener() : SideEventListener<ScoreEventParam>(EventType.Score)
{
    internal required ScoreEffectParam[] _scoreEffectParamArray;

    public enum ChangeScoreType
    {
        Up,
        Down,
    }

    protected override void React(ScoreEventParam param)
    {
        // Zero counts as down: 0 and -5 give Down, 1 gives Up. A direction without an entry shows
        // nothing.
        var type = param.Score < 1 ? ChangeScoreType.Down : ChangeScoreType.Up;
        var entry = Array.Find(_scoreEffectParamArray, entry => entry.ScoreType == type);
        entry?.EffectObject.Spawn(entry.Parent).SetActive(true);
    }

    public sealed record ScoreEffectParam(ChangeScoreType ScoreType, SceneObject Parent, Template EffectObject);
}
