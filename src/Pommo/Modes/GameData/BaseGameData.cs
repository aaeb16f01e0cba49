using Pommo.Common;
using Pommo.Common.Timers;
using Pommo.Field;
using Pommo.MasterData;
using Pommo.Mission;
using Pommo.Packet;
using Pommo.Processor;
using Pommo.Tiles;
using Pommo.Utilities;

namespace Pommo.GameData;

/// <summary>
/// Everything that one play reads and shares, apart from its actors. The player's saved record and options are the live ones, not copies.
/// </summary>
internal abstract partial class BaseGameData : IProcessData
{
    /// <summary>The ID of a play whose stage has not been read.</summary>
    public const string IGNORE_STAGE_ID = "99999999";

    private const float CONTINUE_TIME = 10;

    private readonly List<Side> _sides = [];
    private ItemStocks[]? _keptStocks;
    private RandomLocalProvider _randomLocalProvider = new();

    protected BaseGameData() => CurrentGameTimer = GameTimer;

    /// <summary>Each side has a stream of its own for each purpose, so that one kind of draw never shifts another.</summary>
    public enum RandomType
    {
        /// <summary>The computer player's decisions.</summary>
        Common,
        Tetrimino,
        RandomItem,
        Direction,
        kMax,
    }

    public string StageID { get; private set; } = IGNORE_STAGE_ID;

    public StageDataParam StageDataParam { get; private set; } = new();

    /// <summary>The layout of the stage's field.</summary>
    public FieldDataParam FieldDataParam { get; private set; } = new();

    public ScenePacketManager? PrevPacketManager { get; private set; }

    /// <summary>The packet that the play was started with.</summary>
    public StageDataPacket? StageDataPacket { get; private set; }

    /// <summary>The stage's saved statistics of all time.</summary>
    public GamePlayStageData? GamePlayStageData { get; private set; }

    /// <summary>The stage's missions that are offered and still open.</summary>
    public List<IMission> NotClearMissionList { get; } = [];

    /// <summary>The play's clock, with the stage's play time as its limit.</summary>
    public GameTimer GameTimer { get; } = new(-1);

    public GameTimer ContinueGameTimer { get; } = new(CONTINUE_TIME);

    /// <summary>The timer that frames, displays and finish tests go by: the play's clock, unless a continue or a duel runs.</summary>
    public GameTimer CurrentGameTimer { get; set; }

    /// <summary>The field has no cells until its display has built them.</summary>
    public GameFieldDataController FieldDataController { get; } = new(new GameFieldData());

    public BaseGameFieldData Field => FieldDataController.FieldData;

    public int ClearLine => StageDataParam.ClearLine;

    public int DeadLine => StageDataParam.DeadLine;

    public int DistrubPoint => Field.DistrubPoint;

    public int FieldTileCount => Field.ValidTileCount;

    /// <summary>The cells without a hole, gas or block.</summary>
    public int OzonCount => FieldTileCount - FieldDataController.DistrubTileCount;

    /// <summary>The number of special attacks that ends a continue.</summary>
    public int ContinueSpAttackCount => 1;

    // A table is read when a mode first asks for it. Each play has its own copy, since plays write into rows.
    public CharacterDataManager CharacterDataManager => field ??= new();

    public EnemyDataManager EnemyDataManager => field ??= new();

    public EnemyStrongAttackDataManager EnemyStrongAttackDataManager => field ??= new();

    public GimmickStatusDataManager GimmickStatusDataManager => field ??= new();

    public SituationItemDataManager SituationItemDataManager => field ??= new();

    public SituationItemSetDataManager SituationItemSetDataManager => field ??= new();

    /// <summary>Only a challenge-prize stage has one.</summary>
    public BrokenEnemyBonusDataItems? BrokenEnemyBonusDataItems { get; protected set; }

    public float GetStagePlayTime() => StageDataParam.PlayTime;

    public Point2D GetStageSize() => new(FieldDataParam.Width, FieldDataParam.Height);

    /// <summary>The saved record for the player; an empty one for the opponent.</summary>
    public UserData GetUserData(PlayerType player) => SideOf(player).UserData;

    /// <summary>What a side has in stock in this play: its record's stock, or what that was when the play was booked.</summary>
    public ItemStocks GetItemStocks(PlayerType player) => _keptStocks?[(int)player] ?? GetUserData(player).ItemStocks;

    /// <summary>
    /// Booking a play settles the stock that it took along in the saved record, while its screen is still shown; from then on the play
    /// goes on counting what it had.
    /// </summary>
    public void KeepItemStocks() => _keptStocks = [.. _sides.Select(side => side.UserData.ItemStocks.Clone())];

    public TileGroupDataManager GetTileGroupDataManager(PlayerType player) => SideOf(player).TileGroups;

    public TetriminoControlData GetUserTetriminoControlParam(PlayerType player) => SideOf(player).Control;

    public CharacterDataParam GetCharacterDataParam(PlayerType player) => SideOf(player).Character;

    public CharacterLevelDataParam GetCharacterLevelDataParam(PlayerType player) => SideOf(player).Level;

    public ComboTimeDatas GetComboTimeDatasParams(PlayerType player) => SideOf(player).ComboTimes;

    public ComboExpDatas GetComboExpDatasParams(PlayerType player) => SideOf(player).ComboExps;

    public RandomLocalProvider GetUserRandomProvider(PlayerType player, RandomType randomType) => SideOf(player).Randoms[(int)randomType];

    /// <summary>The stream that belongs to neither side.</summary>
    public RandomLocalProvider GetRandomProvider() => _randomLocalProvider;

    private Side SideOf(PlayerType player) => _sides[(int)player];

    /// <summary>Picks the constructor that reads no stage and builds no side.</summary>
    protected readonly record struct Blank;

    /// <summary>What one side brings to the play.</summary>
    private sealed record Side(
        UserData UserData,
        TetriminoControlData Control,
        CharacterDataParam Character,
        CharacterLevelDataParam Level,
        ComboTimeDatas ComboTimes,
        ComboExpDatas ComboExps,
        TileGroupDataManager TileGroups,
        RandomLocalProvider[] Randoms);
}
