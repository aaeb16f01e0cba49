using Pommo.MasterData;

namespace Pommo.GameData;

/// <summary>All that it takes to play a stage again move for move: its seeds, and each side's input. It is not part of the save.</summary>
internal sealed class UserPlayLogData
{
    public Vector2 DisplaySize;
    public AppDefine.GameType GameType;
    public ulong GameRandomSeed;
    public ulong[] UserRandomSeedArray = new ulong[(int)BaseGameData.RandomType.kMax];
    public ulong[] EnemyRandomSeedArray = new ulong[(int)BaseGameData.RandomType.kMax];
    public StageDataParam SinglePlayStageData = new();
    public List<GamePadData> PadDataList = [];
    public List<GamePadData> OtherPadDataList = [];
}
