/*
 * Reads and changes player values that live in UserData; this part of the class holds no state of
 * its own. Experience only adds up, and the rank follows it through the rank table. Named and
 * typed flag access meet in one range check, which HasSuperAttackSkill and the ad methods also
 * pass through. For ads, VideoAdsToShowCountDown counts plays, CanShowVideoAds compares the count
 * with the setting, and VideoAdsShown must follow a shown ad to start the count again.
 */
using Pommo.Analytics;
using Pommo.Debugging;
using Pommo.MasterData;
using Pommo.Social;

namespace Pommo.GameData;

// Rank, flags, what has been shown, the menus' settings and the pacing of ads.
internal sealed partial class UserDataController
{
    public int RankExperiencePoint => UserData.RankExperiencePoint;

    public bool HasSuperAttackSkill
    {
        get => GetFlag(UserFlagType.SuperAttackSkill);
        set => SetFlag(UserFlagType.SuperAttackSkill, value);
    }

    public GameOptionData GameOptionData => UserData.GameOptionData;

    public FooterNotificationBadgeInfo FooterNotificationBadgeInfo => UserData.FooterNotificationBadgeInfo;

    public string LastPlayAreaID
    {
        get => UserData.LastPlayAreaID;
        set => UserData.LastPlayAreaID = value;
    }

    public GamePlayField LastPlayAreaField
    {
        get => UserData.LastPlayAreaField;
        set => UserData.LastPlayAreaField = value;
    }

    public int GetUserRank() => UserData.Rank;

    public int GetMaxUserRank() => Root.RankExperienceDataManager.MaxRank;

    public RankExperienceParam? GetRankExperienceParam() => Root.RankExperienceDataManager.GetParmFromInt(UserData.Rank);

    /// <summary>Adds experience and raises the rank as far as it reaches. A new rank refills the lives, which saves.</summary>
    public void AddExperiencePoint(int addPoint)
    {
        var oldRank = UserData.Rank;
        UserData.RankExperiencePoint += addPoint;
        // Points are not spent on a rank, so each row's threshold is compared with the running
        // total. If the next two ranks need 100 and 250, going from 0 to 300 points raises the
        // rank twice in one call. The loop also ends when the table has no further row.
        while (FindNextRank() is { } next && RankExperiencePoint >= next.ExperiencePoint)
        {
            UserData.Rank++;
        }

        if (FindNextRank() is null)
        {
            Logger.Write("Can't LevelUp , Because max level. Current level is {0}.", UserData.Rank);
        }

        // Compared with the rank at the start, so that several ranks gained at once still refill
        // and report a single time.
        if (UserData.Rank > oldRank)
        {
            RecoverLife(UserData.MAX_LIFE);
            SocialManager.Instance?.ReportPlayerRankAchievement();
        }
    }

    public bool GetFlag(UserFlagType type) => IsStoredFlag(type) && UserData.UserFlags.Flags[(int)type];

    /// <summary>Takes the exact name of a <see cref="UserFlagType"/>; any other text reads as false.</summary>
    public bool GetFlag(string name) => GetFlag(ToFlagType(name));

    /// <summary>
    /// None, kMax and values beyond them are dropped silently, as is an unknown name, which arrives
    /// here as None.
    /// </summary>
    public void SetFlag(UserFlagType type, bool isOn)
    {
        if (IsStoredFlag(type))
        {
            UserData.UserFlags.Flags[(int)type] = isOn;
        }
    }

    public void SetFlag(string name, bool isOn) => SetFlag(ToFlagType(name), isOn);

    public float GetMaxSpecailAttackLevel() => HasSuperAttackSkill ? UserData.SUPER_SPECIAL_ATTACK_LEVEL : UserData.SPECIAL_ATTACK_LEVEL;

    public TutorialPlayData? FindTutorial(string tutorialID) =>
        Array.Find(UserData.TutorialPlayData, tutorial => tutorial.TutorialID == tutorialID);

    public bool IsCompleteTutorial(string tutorialID) => FindTutorial(tutorialID) is { IsComplete: true };

    public void CompleteTutorial(string tutorialID)
    {
        if (FindTutorial(tutorialID) is not { } tutorial)
        {
            return;
        }

        tutorial.IsComplete = true;
        AttributionManager.Instance?.TrackTutorialCompletionEvent(tutorialID);
    }

    public DirectionShowData? FindDirectionShowData(string directionID) =>
        Array.Find(UserData.DirectionShowDatas, direction => direction.ID == directionID);

    /// <summary>
    /// The scene type's number is the position in the list, so reordering either one would mix up
    /// the menus' settings. A number outside the list gives null.
    /// </summary>
    public MenuData? GetMenuData(MenuData.SceneType sceneType) => UserData.MenuData.ElementAtOrDefault((int)sceneType);

    /// <summary>Counts a finished play towards the next video ad.</summary>
    public void VideoAdsToShowCountDown()
    {
        if (GetFlag(UserFlagType.AdsStart))
        {
            UserData.ShowADSCount++;
        }
    }

    /// <summary>
    /// Reaching the setting is enough: with 3, the third play counted since the last ad makes this
    /// true. Plays finished while AdsStart is off are not counted.
    /// </summary>
    public bool CanShowVideoAds() => GetFlag(UserFlagType.AdsStart) && UserData.ShowADSCount >= Root.GameSettingData.PlayCountBeforeAds;

    public void VideoAdsShown()
    {
        UserData.ShowADSCount = 0;
        // Unlike the count above, which restarts, each term's own ShowADSCount grows with every ad
        // shown.
        foreach (var term in UserData.GamePlayDatas)
        {
            term.ShowADSCount++;
        }

        AttributionManager.Instance?.TrackAdViewEvent("video");
    }

    /// <summary>
    /// Null means that the current rank is the highest, which ends the climb in AddExperiencePoint.
    /// </summary>
    private RankExperienceParam? FindNextRank() => Root.RankExperienceDataManager.GetParmFromInt(UserData.Rank + 1);

    private static bool IsStoredFlag(UserFlagType type) => type is > UserFlagType.None and < UserFlagType.kMax;

    // Parsing alone would also accept numbers and lists of names.
    private static UserFlagType ToFlagType(string name) =>
        Enum.IsDefined(typeof(UserFlagType), name) ? Enum.Parse<UserFlagType>(name) : UserFlagType.None;
}
