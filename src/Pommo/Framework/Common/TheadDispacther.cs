using System.Collections;
using Pommo.Utilities;

namespace Pommo.Common;

/// <summary>Runs routines that must go on while scenes come and go. Despite its name, all of them run on the frame loop.</summary>
internal sealed class TheadDispacther : SingletonComponent<TheadDispacther>
{
    /// <summary>Starts the routine at once, and calls the action after its last step.</summary>
    public Routine RegisterCoroutione(IEnumerator routine, Action? action = null) => StartRoutine(Run(routine, action));

    protected override void OnCreate() => RegisterPersistent();

    private static IEnumerator Run(IEnumerator routine, Action? action)
    {
        yield return routine;
        action?.Invoke();
    }
}
