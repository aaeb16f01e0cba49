/*
 * Builds the state needed with or without graphics and keeps it on the root object. InitializeData
 * runs right after the instance is installed: it sets up shared singletons, seeds a random
 * generator, creates the table managers, then loads the save or creates a new one. Until then the
 * properties it fills are null, despite their non-null types. CheckMissions relies on that result,
 * and InitializeRuntime calls it near the end of a start with graphics.
 */
using System.Globalization;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Mission;
using Pommo.Storage;
using Pommo.Timing;
using Pommo.Utilities;

namespace Pommo;

// The half of the root object that needs no screen: storage, chance, time, the tables and the player.
internal sealed partial class Main
{
    public const string UserDataFileName = "PommoData";

    public AreaMapDataManager AreaMapDataManager { get; private set; } = null!;

    public DirectionDataManager DirectionDataManager { get; private set; } = null!;

    public StageDataManager StageDataManager { get; private set; } = null!;

    public TutorialDataManager TutorialDataManager { get; private set; } = null!;

    public CharacterDataManager CharactorDataManager { get; private set; } = null!;

    public ItemDataManager ItemDataManager { get; private set; } = null!;

    public RankExperienceDataManager RankExperienceDataManager { get; private set; } = null!;

    public RewardDataManager RewardDataManager { get; private set; } = null!;

    public AdsRewardDataManager AdsRewardDataManager { get; private set; } = null!;

    public BonusPrizeRewardSetDataManager BonusPrizeRewardSetDataManager { get; private set; } = null!;

    public EnemyVoiceDataManager EnemyVoiceDataManager { get; private set; } = null!;

    public MissionDataManager MissionDataManager { get; private set; } = null!;

    public UnlockFeatureDataManager UnlockFeatureDataManager { get; private set; } = null!;

    public UnlockIllustDataManager UnlockIllustDataManager { get; private set; } = null!;

    public GameSettingData GameSettingData { get; private set; } = null!;

    public TimeManager TimeManager { get; private set; } = null!;

    public MissionFactory MissionFactory { get; } = new();

    /// <summary>A download from the cloud replaces it, so ask for it each time rather than keeping it.</summary>
    public UserDataController UserDataController { get; set; } = null!;

    /// <summary>
    /// Reads through the current controller, so the options follow when a cloud download replaces
    /// it; it throws while no controller is set.
    /// </summary>
    public GameOptionData GameOptionData => UserDataController.GameOptionData;

    /// <summary>Brings the missions' flags up to date with the tables and with what the player has achieved.</summary>
    public void CheckMissions()
    {
        // The order matters: the completion check comes last so that it works on flags already
        // reset by term and merged with the mission table.
        UserDataController.ResetMissionSccessData(MissionDatas.TermType.Daily, MissionDatas.TermType.Weekly, MissionDatas.TermType.Monthly);
        UserDataController.MargeMissionFlag(MissionDataManager);
        UserDataController.MissionCompliteCheck(MissionDataManager.MissionModeType.GamePlay);
    }

    private void InitializeData()
    {
        AesCrypter.SetInstance(new AesCrypter());
        StorageStrategy.SetInstance(new StorageStrategy { Storage = new LocalStorage() });
        RandomProvider.SetInstance(new RandomProvider());
        // The seed is the time of day as digits: 09:05:07.042 gives "090507042", parsed as
        // 90507042. The largest, 235959999, fits a uint. Starts at the same millisecond of the day
        // share a seed.
        var seed = uint.Parse(Host.Current.Now.ToString("HHmmssfff", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        RandomProvider.Instance.CreateLocalRandom(typeof(MersenneTwisterRandom), seed);

        AreaMapDataManager = new();
        DirectionDataManager = new();
        StageDataManager = new();
        TutorialDataManager = new();
        CharactorDataManager = new();
        ItemDataManager = new();
        RankExperienceDataManager = new();
        RewardDataManager = new();
        AdsRewardDataManager = new();
        BonusPrizeRewardSetDataManager = new();
        EnemyVoiceDataManager = new();
        // Only created here; InitializeRuntime registers its updates, so a start without graphics
        // leaves them unregistered.
        TimeManager = new();
        ItemTypeConverter.SetInstance(new ItemTypeConverter());
        MissionDataManager = new();
        UnlockFeatureDataManager = new();
        UnlockIllustDataManager = new();
        GameSettingData = GameSettingData.Load();

        // The property is still null here, so this must be a static call on the type of the same
        // name. A null result leads to a new save.
        if (UserDataController.LoadUserData() is { } loaded)
        {
            // Assigned before the two calls below, so that whatever they reach through
            // Main.Instance finds the loaded controller instead of null.
            UserDataController = loaded;
            loaded.ResolveUserInGameData();
            loaded.GrantOwedAdsReward();
        }
        else
        {
            // A play that was interrupted before the save was lost is not the new player's to pay for.
            UserInGameData.Delete();
            UserDataController = UserDataController.CreateUserData();
        }
    }
}
