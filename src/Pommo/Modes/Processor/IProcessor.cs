using System.Collections;

namespace Pommo.Processor;

/// <summary>The steps through which a scene drives its screen, in the order in which they run.</summary>
internal interface IProcessor
{
    /// <summary>Builds the screen while the transition still covers it.</summary>
    IEnumerator ProcessAwake();

    /// <summary>Opens the screen once it is uncovered.</summary>
    IEnumerator ProcessStart();

    void ProcessUpdate();

    /// <summary>Winds the screen up while it is still visible. It may take the finish back, and the screen then goes on.</summary>
    IEnumerator ProcessClose();

    /// <summary>Runs under the cover of the transition, just before the scene is unloaded.</summary>
    IEnumerator ProcessExit();
}
