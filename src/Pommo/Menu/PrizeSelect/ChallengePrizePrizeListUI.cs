/*
 * Fills a fixed row of slots with a stage's prizes for the lap asked for, continuing counts and
 * numbers from the laps before.
 */
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.UI.PrizeSelect;

/// <summary>The prizes of one lap, each with the count that wins it. Silver and gold prizes keep their contents secret.</summary>
internal sealed class ChallengePrizePrizeListUI : Component
{
    internal required PrizeLayoutInfo[] _prizeInfoLayouts;
    internal required Sprite? _silverSprite;
    internal required Sprite? _goldSprite;

    public void CreatePrizeList(string stageID, int lapIndex)
    {
        var prizes = Main.Instance.UserDataController.FindPrizeDatas(stageID);
        // Pairs stop at the shorter side, so surplus slots stay as they are.
        foreach (var (i, (slot, prize)) in _prizeInfoLayouts.Zip(prizes).Index())
        {
            slot.Image.Enabled = true;
            slot.Image.Sprite = PictureOf(prize, lapIndex);
            // The last prize's border is the length of a lap: with borders 10, 20 and 30, lap
            // index 1 shows x40, x50 and x60.
            slot.Score.SetText($"x{lapIndex * prizes[^1].Boarder + prize.Boarder}");
            slot.Number.SetText($"{lapIndex * _prizeInfoLayouts.Length + i + 1}");
        }
    }

    /// <summary>
    /// Other prizes show their first reward for this lap, or no picture if there is none.
    /// </summary>
    private Sprite? PictureOf(PrizeData prize, int lapIndex) => prize.RarityType switch
    {
        BonusPrizeParam.RarityType.Silver => _silverSprite,
        BonusPrizeParam.RarityType.Gold => _goldSprite,
        _ => RewardPart.Of(prize.RewardItems[lapIndex].Params) is [var first, ..] ? first.Look.Sprite : null,
    };

    internal sealed record PrizeLayoutInfo(Image Image, Label Score, Label Number);
}
