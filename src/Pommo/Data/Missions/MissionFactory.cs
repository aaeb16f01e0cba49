/*
 * Turns the type number of a mission row into the object that judges that mission. The switch
 * picks the class, Inialize then gives it the row, and the caller gets it as an IMission. A new
 * kind needs a MissionType number and an arm here.
 */
using Pommo.MasterData;

namespace Pommo.Mission;

/// <summary>Builds the mission that a row of the mission table describes.</summary>
internal sealed class MissionFactory
{
    public IMission CreateMission(MissionDataItem item)
    {
        // A number without an arm throws: 10 gives a UserRankMission, while 0 and 15 fail although
        // the enum names them.
        IMission mission = (MissionType)item.Params.Type switch
        {
            MissionType.ChangeCharacter => new ChangeCharacterMission(),
            MissionType.HaveItemCount => new HaveItemCountMission(),
            MissionType.MissionClearCount => new MissionClearCountMission(),
            MissionType.ShowADS => new ShowADSMission(),
            MissionType.StageClear => new StageClearMission(),
            MissionType.TotalCharacterLevel => new TotalCharacterLevelMission(),
            MissionType.TotalCharacterTypeCount => new TotalCharacterTypeCountMission(),
            MissionType.TotalGamePlay => new TotalGamePlayMission(),
            MissionType.TotalGamePlayStageData => new TotalGamePlayStageDataMission(),
            MissionType.UserRank => new UserRankMission(),
            MissionType.AreaClear => new AreaClearMission(),
            MissionType.AreaClearCount => new AreaClearCountMission(),
            MissionType.GamePlayStageData => new GamePlayStageDataMission(),
            MissionType.LessThenGamePlayStageData => new LessThenGamePlayStageDataMission(),
            _ => throw new InvalidDataException($"The mission {item.ID} has the unknown type {item.Params.Type}."),
        };
        // A mission built on MissionBase reads a blank row until this call.
        mission.Inialize(item);
        return mission;
    }
}
