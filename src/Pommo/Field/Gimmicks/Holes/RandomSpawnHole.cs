using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>Opens new holes anywhere in its range.</summary>
internal sealed class RandomSpawnHole(GimmickData gimmickData, GimmickStatusParam statusParam)
    : RateSpawnHoleGimmick(gimmickData, statusParam)
{
    protected override GimmickValeTableType TableType => GimmickValeTableType.Random;
}
