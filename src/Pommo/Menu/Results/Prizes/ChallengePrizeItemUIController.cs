/*
 * Goes through the prizes in list order: it spawns a card in the scroll view, brings the bottom
 * into view and waits for the card's animation before dealing the next. Both lists must be set
 * before ShowItemGetUI runs, and the cards shorten CharacterNewGetList as they go.
 */
using System.Collections;
using Pommo.Engine.UI;
using static Pommo.Packet.StageResultDataPacket;

namespace Pommo.UI;

/// <summary>Deals the cards of the prizes won into a list, one after another.</summary>
internal sealed class ChallengePrizeItemUIController : Component
{
    private const float SCROLL_TIME_LIMIT = 1;
    private const float NEAR_BOTTOM = 0.1f;

    internal required Template<ChallengePrizeItemUI> _challengePrizeItemUI;
    internal required ScrollView _scrollView;

    public List<PrizeRewardInfo> RewardList { get; set; } = [];

    /// <summary>The characters that are still to be presented as new.</summary>
    public List<string> CharacterNewGetList { get; set; } = [];

    public IEnumerator ShowItemGetUI()
    {
        foreach (var prize in RewardList)
        {
            var card = _challengePrizeItemUI.Spawn(_scrollView.Content.SceneObject);
            card.Show(prize, CharacterNewGetList);
            yield return ScrollToBottom();
            yield return Wait.Until(() => card.IsFinishAnimation);
        }
    }

    private IEnumerator ScrollToBottom()
    {
        // The height compared below must already include the new card.
        _scrollView.Content.RebuildLayout();
        if (_scrollView.Content.Height <= _scrollView.Viewport.Height)
        {
            yield break;
        }

        // Position 0 is the bottom. Halving it each frame slows the approach: 0.5, 0.25, 0.125,
        // 0.0625, and there it is below the limit and jumps to 0.
        for (var left = SCROLL_TIME_LIMIT; left > 0 && _scrollView.Position >= NEAR_BOTTOM; left -= Clock.DeltaTime)
        {
            _scrollView.Position /= 2;
            yield return null;
        }

        _scrollView.Position = 0;
    }
}
