using System.Collections;

namespace Pommo.UI;

/// <summary>Small helpers that screens share: modal windows, and which scenes are plays.</summary>
internal static class Utility
{
    /// <summary>The play scenes, apart from the secret one.</summary>
    public static bool IsInGameScene(SceneType sceneType) =>
        sceneType is SceneType.SinglePlay or SceneType.MultiPlay or SceneType.ChallengePrize or SceneType.BossBattle;

    /// <param name="action">Runs once the window's object is inactive again.</param>
    public static IEnumerator ShowModalWindow(SceneObject modalTarget, Action? action) =>
        ShowModalWindow(modalTarget, () => modalTarget.SetActive(true), action);

    /// <param name="activeAction">Shows the window.</param>
    /// <param name="action">Runs once the window's object is inactive again.</param>
    public static IEnumerator ShowModalWindow(SceneObject modalTarget, Action activeAction, Action? action)
    {
        activeAction();
        do
        {
            yield return null;
        }
        while (modalTarget.IsActive);

        action?.Invoke();
        yield return null;
    }
}
