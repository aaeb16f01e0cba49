using Pommo.MasterData;
using Pommo.Packet.Combo;

namespace Pommo.Score;

/// <summary>The score of a combo that a falling item makes: its tiles alone count, times the whole part of the item's rate.</summary>
internal sealed class FallDownItemScoreCalculator(SituationItemParam itemParam) : IScoreCalculator
{
    public long FinishCombo(ComboPacket packet) =>
        Main.Instance.GameSettingData.Score.Tile * packet.TileNumber * packet.ComboCount * (long)itemParam.Rate;
}
