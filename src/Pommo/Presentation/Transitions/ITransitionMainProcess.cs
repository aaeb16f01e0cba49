using System.Collections;
using Pommo.Common;

namespace Pommo.Transitions;

/// <summary>The work that a transition hides.</summary>
internal interface ITransitionMainProcess
{
    IEnumerator Run(ExtraData extraData);
}
