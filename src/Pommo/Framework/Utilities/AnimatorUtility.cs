using System.Collections;
using Pommo.Engine.Animation;

namespace Pommo.Utilities;

/// <summary>Questions about an animator's current state, and waiting for one.</summary>
internal static class AnimatorUtility
{
    public static bool IsPlayingAnimation(Animator targetAnimator, string stateName, int layerIndex = 0) =>
        targetAnimator.IsIn(stateName, layerIndex);

    public static bool IsFinishAnimation(Animator targetAnimator, string stateName, int layerIndex = 0) =>
        targetAnimator.HasFinished(stateName, layerIndex);

    /// <summary>Takes no frame when the state is current already.</summary>
    public static IEnumerator WaitForState(Animator targetAnimator, string stateName, int layerIndex = 0)
    {
        while (!IsPlayingAnimation(targetAnimator, stateName, layerIndex))
        {
            yield return null;
        }
    }
}
