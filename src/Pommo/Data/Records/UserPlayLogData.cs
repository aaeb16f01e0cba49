using Pommo.MasterData;

namespace Pommo.GameData;

/// <summary>All that it takes to replay one play: its stage, its seeds and both sides' input.</summary>
internal sealed class UserPlayLogData
{
    private const int SEED_COUNT = 4;

    public Vector2 DisplaySize { get; set; }
    public AppDefine.GameType GameType { get; set; }
    public ulong GameRandomSeed { get; set; }
    public ulong[] UserRandomSeedArray { get; set; } = new ulong[SEED_COUNT];
    public ulong[] EnemyRandomSeedArray { get; set; } = new ulong[SEED_COUNT];
    public StageDataParam SinglePlayStageData { get; set; } = new();
    public List<GamePadData> PadDataList { get; set; } = [];
    public List<GamePadData> OtherPadDataList { get; set; } = [];
}
