using Pommo.GameData;

namespace Pommo.UI;

/// <summary>The experience gained since the player's rank was reached, and all that the step to the next rank takes.</summary>
internal readonly record struct RankProgress(int Gained, int Needed)
{
    /// <summary>Null at the highest rank.</summary>
    public static RankProgress? Of(UserDataController player) =>
        player.GetRankExperienceParam() is { ExperiencePoint: var start }
        && Main.Instance.RankExperienceDataManager.GetParmFromInt(player.GetUserRank() + 1) is { ExperiencePoint: var goal }
            ? new RankProgress(player.RankExperiencePoint - start, goal - start)
            : null;
}
