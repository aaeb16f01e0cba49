namespace Pommo.GameData;

/// <summary>The statistics of an endless stage.</summary>
internal sealed class EndlessModePlayData : GamePlayStageData
{
    public int MaxLevel;
}
