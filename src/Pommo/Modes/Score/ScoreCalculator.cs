using Pommo.MasterData;
using Pommo.Packet.Combo;
using static Pommo.Actor.BigObjects.BigObject;

namespace Pommo.Score;

/// <summary>The score rules of a play.</summary>
internal sealed class ScoreCalculator(GameSettingData.ScoreSetting setting) : IScoreCalculator
{
    /// <summary>The tables of big-object factors are indexed by width + this * height.</summary>
    private const int BIG_RANGE_STRIDE = 5;

    /// <summary>What the erase hit, times the square of the combo count, times the factor of the special piece.</summary>
    public long FinishCombo(ComboPacket packet)
    {
        if (packet.NoScore)
        {
            return 0;
        }

        var worth = (setting.Tile * packet.NormalTileCount)
            + (setting.Hole * (packet.AttackHoleTileCount + packet.AttackBigHoleTileCount)
                * BigFactor(packet, BigObjectType.BigHole, setting.BigHoleRange))
            + (setting.Gas * (packet.AttackGasTileCount + packet.AttackBigGasTileCount)
                * BigFactor(packet, BigObjectType.BigGas, setting.BigGasRange))
            + (setting.Block * (packet.AttackBlockTileCount + packet.AttackBigBlockTileCount)
                * BigFactor(packet, BigObjectType.BigBlock, setting.BigBlockRange));
        foreach (var kill in packet.KillEnemyList)
        {
            worth += kill.Score;
        }

        return packet.ComboCount * packet.ComboCount * worth * setting.SpecialAttack[(int)packet.SpecialAttackLevel];
    }

    /// <summary>The bonus for the whole seconds left at a clear.</summary>
    public long FinishGame(long restTime) => restTime * setting.Time;

    /// <summary>The score for turning the opponent's tiles over.</summary>
    public long InverseTile(long tileCount) => tileCount * setting.InverseTile;

    /// <summary>The sum of the factors of the big objects hit; 1 if that is nothing.</summary>
    private static long BigFactor(ComboPacket packet, BigObjectType type, long[] factors)
    {
        long sum = 0;
        foreach (var hit in packet.DeleteBigObjectList)
        {
            var index = hit.SizeX + (BIG_RANGE_STRIDE * hit.SizeY);
            sum += hit.Type == type && index < factors.Length ? factors[index] : 0;
        }

        return sum == 0 ? 1 : sum;
    }
}
