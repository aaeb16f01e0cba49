/*
 * Picks one animation by score threshold when a combo's result comes in, and plays a fresh copy.
 */
using Pommo.Effect;

namespace Pommo.Event.Game;

/// <summary>Praises a combo with the animation of the highest score that it reached.</summary>
internal sealed class ComboResultEvaluteEventListener() : SideEventListener<ScoreEventParam>(EventType.Score)
{
    internal required EvalutionInfo[] _evaluteList;

    protected override void React(ScoreEventParam param)
    {
        // With thresholds 100, 500 and 1000, a score of 700 picks 500; below 100, MaxBy gives null
        // and nothing spawns.
        if (param.Type == ScoreEventType.ComboResult
            && _evaluteList.Where(info => info.Score <= param.Score).MaxBy(info => info.Score) is { } best)
        {
            best.EvaluteAnimation.Spawn(SceneObject).Get<AnimatorEffectController>()?.Play();
        }
    }

    public sealed record EvalutionInfo(int Score, Template EvaluteAnimation);
}
