/*
 * Switches its target off at start, then waits in a coroutine until the loader leaves its Load
 * state.
 */
using System.Collections;
using Pommo.Flow;

namespace Pommo.Common.Objects;

/// <summary>Keeps one object switched off while scenes are still being loaded.</summary>
internal sealed class CoreObjectActivator : Component
{
    internal required SceneObject _coreObject;

    /// <summary>
    /// Start, not create, because the first scene's create steps run before SceneLoader exists.
    /// </summary>
    protected override void OnStart() => StartRoutine(ActivateAfterLoad(Main.Instance.SceneLoader));

    private IEnumerator ActivateAfterLoad(SceneLoader loader)
    {
        _coreObject.SetActive(false);
        yield return Wait.While(() => loader.LoadState == SceneLoader.LoadStateType.Load);
        _coreObject.SetActive(true);
    }
}
