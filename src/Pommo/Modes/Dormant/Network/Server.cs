/*
 * Holds what a match between two devices needs to share: the stage and field, both sides' random
 * seeds, the input buffers and the flags for readiness. The underscored operations write this
 * state, and the properties and getters let the game ask whether a part has arrived and read it.
 * The sending operations have empty bodies, so calling one changes nothing here.
 */
using Pommo.Common;
using Pommo.Common.Timers;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Processor.GameProcessor;
using Pommo.Utilities;

namespace Pommo.Network.Buttle;

/// <summary>
/// This device's end of a match between two. It has no transport yet: what is sent goes nowhere, and the operations that start with an
/// underscore are for a transport to call with what arrives.
/// </summary>
internal sealed class Server : SingletonLookupComponent<Server>
{
    public const int GamePadDataCircularBufferSize = 60;
    public const ulong InitRandomSeed = 0;

    /// <summary>
    /// One flag for each of the two devices; CanPlayBattle needs both.
    /// </summary>
    private readonly bool[] _isFinishLoadBattlePlayScene = new bool[2];
    private StageDataParam? _multiPlayStageData;
    private FieldDataParam? _fieldDataParam;

    // The host's and the client's.
    private ulong[]? _userRandomSeedArray;
    private ulong[]? _enemyRandomSeedArray;

    public BattlePlayProcessor? BattlePlayProcessor { get; set; }

    public CircularBuffer<GamePadData>? EnemyGamePadDatasCircularBuffer { get; private set; }

    /// <summary>
    /// Null until CreateGamePadArray is called.
    /// </summary>
    public GamePadData?[]? PlayerGamePadDataList { get; private set; }

    public GamePadData?[]? EnemyGamePadDataList { get; private set; }

    public bool IsStartGame { get; private set; }

    /// <summary>By how many frames both sides' input is held back, so that the peer's can arrive in time.</summary>
    public int DelayPadInterfaceFrame => 5;

    public bool IsHost => false;

    /// <summary>
    /// _RecieveRandomSeed sets both arrays in one step, so either one stands for the pair.
    /// </summary>
    public bool IsReceiveRandomSeed => _userRandomSeedArray is not null || _enemyRandomSeedArray is not null;

    public bool IsReceiveGameFieldData => _multiPlayStageData is not null;

    public bool CanPlayBattle => _isFinishLoadBattlePlayScene is [true, true];

    public bool IsConnect() => false;

    public StageDataParam? GetBattlePlayStageData() => _multiPlayStageData;

    public FieldDataParam? GetBattlePlayFieldData() => _fieldDataParam;

    /// <summary>
    /// Picks by role: the host plays with the first array, the other device with the second.
    /// GetEnemyRandomSeedArray picks the opposite one, so both devices give each side the same
    /// seeds. With IsHost false, this returns the client's.
    /// </summary>
    public ulong[]? GetPlayerRandomSeedArray() => IsHost ? _userRandomSeedArray : _enemyRandomSeedArray;

    public ulong[]? GetEnemyRandomSeedArray() => IsHost ? _enemyRandomSeedArray : _userRandomSeedArray;

    /// <summary>
    /// Replaces both lists with new ones whose entries are null until filled, so earlier input is
    /// dropped.
    /// </summary>
    public void CreateGamePadArray(int bufferSize) =>
        (PlayerGamePadDataList, EnemyGamePadDataList) = (new GamePadData[bufferSize], new GamePadData[bufferSize]);

    public void SendPlayerGamePadData(GamePadData gamePadData) { }

    public void SendGameTime() { }

    public void SendGameFieldData(StageDataParam stageData, FieldDataParam fieldDataParam) { }

    public void SendRandomSeed() { }

    public void LoadBattlePlayScene() { }

    public void SetStartGame() { }

    public void SetFinishLoadBattlePlayScene() { }

    public void _RecieveEnemyGamePadData(byte[] bytes) { }

    public void _LoadBattlePlayScene() { }

    /// <summary>
    /// The time is taken over only when the running play uses a NetworkGameTimer; without a
    /// processor, or with another timer, it is ignored.
    /// </summary>
    public void _RecieveGameTime(float serverTime) =>
        (BattlePlayProcessor?.BaseGameData.GameTimer as NetworkGameTimer)?.SetNowTime(serverTime);

    public void _SetStartGame() => IsStartGame = true;

    /// <summary>
    /// Both texts are parsed before either field is assigned, so a failure in the second leaves the
    /// former stage and field in place.
    /// </summary>
    public void _RecieveGameFieldData(string stageDataJson, string fieldDataParamJson) => (_multiPlayStageData, _fieldDataParam) =
        (StoredJson.Deserialize<StageDataParam>(stageDataJson), StoredJson.Deserialize<FieldDataParam>(fieldDataParamJson));

    /// <summary>
    /// The order counts: the host's seeds first, then the client's.
    /// </summary>
    public void _RecieveRandomSeed(ulong[] host, ulong[] client) => (_userRandomSeedArray, _enemyRandomSeedArray) = (host, client);

    /// <summary>
    /// The index is 0 or 1; any other throws.
    /// </summary>
    public void _SetFinishLoadBattlePlayScene(int index) => _isFinishLoadBattlePlayScene[index] = true;

    protected override void OnCreate() => SceneObject.Persist();

    /// <summary>
    /// The buffer is null before this, so readers have to allow for that.
    /// </summary>
    protected override void OnStart() => EnemyGamePadDatasCircularBuffer = new(GamePadDataCircularBufferSize);
}
