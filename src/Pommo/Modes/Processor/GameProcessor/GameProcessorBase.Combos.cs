using Pommo.Actor.Status;
using Pommo.Packet.Combo;
using Pommo.Tiles;

namespace Pommo.Processor.GameProcessor;

internal abstract partial class GameProcessorBase
{
    private readonly int[] _totaDamageWorkBuffer;
    private readonly int[] _totaComboTileWorkBuffer;
    private readonly int[] _comboPacketTileWorkBuffer;
    private ComboPacket? _forecast;

    /// <summary>Leaves out the enemies that the combo would kill.</summary>
    public long CalculatForecastScore(TileGroupData group)
    {
        var packet = _forecast ??= new ComboPacket(Player);
        packet.Owner = ActorOf(group.PlayerType);
        packet.ComboCount = group.ForecastComboCount;
        packet.SpecialAttackLevel = (ActorStatus.Level)Math.Max((int)group.MaxForecastSpecialAttackLevel, (int)group.MaxSpecialAttackLevel);
        packet.UserTileIndex.Clear();
        packet.UserTileIndex.AddRange(group.TileList);
        packet.Update(WorkBuffer, _totaDamageWorkBuffer, _totaComboTileWorkBuffer, _comboPacketTileWorkBuffer, Field, enemyManager: null, BigObjectManager);
        return ScoreCalculator.FinishCombo(packet);
    }
}
