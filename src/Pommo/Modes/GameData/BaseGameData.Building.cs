/*
 * Builds the data of a play from the stage chosen in the previous scene. InitializePlay comes
 * first: it reads the stage from the packets, then sets up the random source, the timers and the
 * player's side; InitializeOpponent adds the computer's side and relies on the stage read before.
 * Both go through AddSide, where the order of the calls decides which side is which.
 */
using Pommo.Common.Timers;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Tiles;
using Pommo.Utilities;

namespace Pommo.GameData;

// The steps that the modes build their data from.
internal abstract partial class BaseGameData
{
    private static UserDataController Saved => Main.Instance.UserDataController;

    /// <summary>Reads the stage that the packets name, with its field and its open missions. False if they name none.</summary>
    public bool InitializeStageData(ScenePacketManager? packetManager)
    {
        // Returns before anything is assigned, so a failed call leaves the data as it was.
        if (packetManager is null || !packetManager.GetParameter<StageDataPacket>(out var packet, StageDataPacket.STAGE_DATA_PACKET))
        {
            return false;
        }

        PrevPacketManager = packetManager;
        StageDataPacket = packet;
        StageID = packet.StageDataItem.ID;
        StageDataParam = packet.StageDataItem.Params;
        // Loaded from the stage just read, so this order has to stay.
        FieldDataParam = StageDataManager.LoadFieldDataParam(StageDataParam);
        GamePlayStageData = Saved.FindStageData(StageID, MissionDatas.TermType.Total);

        string[] missionIDs = [StageDataParam.Mission1ID, StageDataParam.Mission2ID, StageDataParam.Mission3ID];
        // Drops empty slots, cleared missions, IDs that aren't found and missions that can't be
        // played now. The rest is appended to the list, so a second call on the same data would
        // add them twice.
        NotClearMissionList.AddRange(missionIDs
            .Where(id => !string.IsNullOrEmpty(id) && !Saved.IsClearMission(id))
            .Select(Main.Instance.MissionDataManager.GetMissionItem)
            .OfType<MissionDataItem>()
            .Select(Main.Instance.MissionFactory.CreateMission)
            .Where(mission => mission.CanPlay()));
        return true;
    }

    /// <summary>Builds what every mode has: the stage, the timers and the player's side.</summary>
    /// <param name="gameSeed">0 draws one.</param>
    /// <param name="playerSeeds">One for each <see cref="RandomType"/>; null draws them.</param>
    protected void InitializePlay(ulong gameSeed, ulong[]? playerSeeds)
    {
        if (!InitializeStageData(Main.Instance.SceneLoader.GetPrevScenePacketManager()) || StageDataPacket is not { } packet)
        {
            throw new InvalidOperationException("A play was started without a stage.");
        }

        // 0 is reserved to mean "draw one", so it can't itself be chosen as the game's seed.
        _randomLocalProvider = CreateRandom(gameSeed == 0 ? DrawSeed() : gameSeed);
        // Needs the stage's play time, and so has to follow InitializeStageData.
        GameTimer.Reset(GetStagePlayTime());
        RegisterTimer(GameTimer.TimerType.Default, GameTimer);
        RegisterTimer(GameTimer.TimerType.Continue, ContinueGameTimer);

        // A stage that names its own character overrides the player's choice, and the level with
        // it; the two are never mixed.
        var (characterID, level) = string.IsNullOrEmpty(StageDataParam.OverrideCharactorID)
            ? (packet.CharactorID, packet.CharactorLevel)
            : (StageDataParam.OverrideCharactorID, StageDataParam.OverrideCharactorLevel);
        AddSide(Saved.UserData, Saved.GameOptionData.TetriminoControlData, characterID, level, playerSeeds);
    }

    /// <summary>Adds the computer's side, after the player's.</summary>
    protected void InitializeOpponent(ulong[]? seeds) =>
        AddSide(new UserData(), new TetriminoControlData(), StageDataParam.AICharactorID, StageDataParam.AICharactorLevel, seeds);

    /// <summary>Has the scene step the timer in every frame.</summary>
    protected static void RegisterTimer(GameTimer.TimerType type, GameTimer timer) =>
        Main.Instance.CurrentGamePlayScene?.AddGameTimer(type, timer);

    private static ulong DrawSeed() => RandomProvider.Instance.GetThreadRandom().UlongValue;

    private static RandomLocalProvider CreateRandom(ulong seed) => new(typeof(MersenneTwisterRandom), seed);

    /// <summary>
    /// Loads a side's character, level and combo tables, then appends the side. An unknown
    /// character or level throws before the list is touched, so no half-built side is left in it.
    /// </summary>
    private void AddSide(UserData userData, TetriminoControlData control, string characterID, int levelNumber, ulong[]? seeds)
    {
        var character = CharacterDataManager.GetParam(characterID)
            ?? throw new InvalidDataException($"There is no character {characterID}.");
        // Each character names its own level sheet, so the tables are loaded for this side alone.
        var levels = new CharactorLevelDataManager();
        levels.LoadCharactorLevelData(character.LevelSheetPath);
        var level = levels.GetParam(levelNumber) ?? throw new InvalidDataException($"Character {characterID} has no level {levelNumber}.");

        var comboTimes = new ComboTimeDataManager();
        comboTimes.LoadComboTimeData(level.ComboTimePath);
        var comboExps = new ComboExpDataManager();
        comboExps.LoadComboExpData(level.ComboExpPath);

        // The count is read before the side is added, so the first side gets the player type with
        // value 0 and the second that with value 1. Each kind of randomness has its own generator,
        // so draws of one don't shift another's. Given seeds are used as they are, even a 0, and
        // there must be one for each kind, as a shorter array throws.
        _sides.Add(new Side(
            userData,
            control,
            character,
            level,
            comboTimes.CreateComboTimeData(level.ComboTimeGroupID),
            comboExps.CreateComboExpData(level.ComboExpGroupID),
            new TileGroupDataManager(FieldDataController, GetStageSize(), (PlayerType)_sides.Count),
            [.. Enumerable.Range(0, (int)RandomType.kMax).Select(kind => CreateRandom(seeds?[kind] ?? DrawSeed()))]));
    }
}
