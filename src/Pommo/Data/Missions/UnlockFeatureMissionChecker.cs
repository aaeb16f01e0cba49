/*
 * Works out which illustrations and features are open from the missions that the player has
 * cleared. Each row of the unlock table names a mission; the rows whose mission is cleared are
 * kept and their grants combined. The result is a snapshot, so a later clear shows only after
 * another call.
 */
namespace Pommo.Mission;

/// <summary>Gathers what the player's successful missions unlock.</summary>
internal static class UnlockFeatureMissionChecker
{
    private const int UNLOCKS = 1;

    public static UnlockFeatureParams CheckUnlockFeatureParams()
    {
        var main = Main.Instance;
        // Made into a list because each property below goes through it again; left lazy, every
        // pass would ask about the missions anew.
        var earned = main.UnlockFeatureDataManager.GetItems()
            .Select(row => row.Params)
            .Where(row => main.UserDataController.IsClearMission(row.MissionID))
            .ToList();
        // One earned row is enough for a feature, and an empty illustration ID is left out.
        return new UnlockFeatureParams
        {
            IllustationIDList = [.. earned.Select(row => row.IllustrationID).Where(id => id.Length > 0)],
            SecondTetriminoBase = earned.Exists(row => row.SecondTetriminoBase == UNLOCKS),
            ThirdTetriminoBase = earned.Exists(row => row.ThirdTetriminoBase == UNLOCKS),
            HalfCoolTime = earned.Exists(row => row.HalfCoolTime == UNLOCKS),
            ZeroCoolTime = earned.Exists(row => row.ZeroCoolTime == UNLOCKS),
            HalfPommoExp = earned.Exists(row => row.HalfPommoExp == UNLOCKS),
            PommoExp = earned.Exists(row => row.PommoExp == UNLOCKS),
        };
    }

    /// <summary>The illustrations and features that are unlocked.</summary>
    internal sealed class UnlockFeatureParams
    {
        public List<string> IllustationIDList { get; init; } = [];
        public bool SecondTetriminoBase { get; init; }
        public bool ThirdTetriminoBase { get; init; }
        public bool HalfCoolTime { get; init; }
        public bool ZeroCoolTime { get; init; }
        public bool HalfPommoExp { get; init; }
        public bool PommoExp { get; init; }
    }
}
