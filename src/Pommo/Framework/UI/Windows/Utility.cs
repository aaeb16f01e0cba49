using System.Collections;

namespace Pommo.UI;

/// <summary>Routines that show a window and wait until it has been closed.</summary>
internal static class Utility
{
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
