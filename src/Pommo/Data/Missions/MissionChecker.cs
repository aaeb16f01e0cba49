namespace Pommo.Mission;

/// <summary>A set of missions that are watched together.</summary>
internal sealed class MissionChecker(IMission[] missions)
{
    public IMission[] Missions => missions;

    /// <summary>Whether at least one of them is met.</summary>
    public bool Check() => Array.Exists(missions, static mission => mission.IsSuccess());
}
