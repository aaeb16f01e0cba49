using System.Collections;
using Pommo.Processor;

namespace Pommo.UI.PrizeSelect;

/// <summary>The screen that lists the prize stages.</summary>
internal sealed class ChallengePeizeStageSelectUIManager : Component
{
    internal required ChallengePrizeStageSelectListBuilder _listBuilder;

    /// <summary>Gives the list, which builds itself as it starts, a frame to be laid out.</summary>
    public static IEnumerator LoadList()
    {
        yield return null;
    }

    public void Initialize(ChallengePrizeStageSelectProcessor processor) => _listBuilder.StageDitialUI.Initialize(processor);
}
