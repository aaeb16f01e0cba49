/*
 * Binds a mission to its table row and answers what does not depend on its kind. Inialize must
 * come first, since the properties read through the row on each access. Subclasses work out
 * success and progress from Row and Player.
 */
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.Mission;

/// <summary>What every kind of mission shares: its row and its play condition.</summary>
internal abstract class MissionBase : IMission
{
    private MissionDataItem _item = new();

    public string ID => _item.ID;

    public MissionDatas.TermType TermType => Row.GetTermType();

    public MissionDatas.PlayConditionType PlayConditionType => (MissionDatas.PlayConditionType)Row.PlayConditionType;

    public string PlayConditionParam => Row.PlayConditionValue;

    protected static UserDataController Player => Main.Instance.UserDataController;

    protected MissionDataParam Row => _item.Params;

    public void Inialize(MissionDataItem item) => _item = item;

    public abstract string GetCheckTargetValue();

    public abstract bool IsSuccess();

    public abstract float GetProgress();

    public abstract string GetProgressString();

    /// <summary>
    /// A stage condition looks at the Total term, so the start of a new daily term does not lock
    /// the mission again. Other condition types count as playable.
    /// </summary>
    public bool CanPlay() => PlayConditionType switch
    {
        MissionDatas.PlayConditionType.Mission => Player.IsClearMission(PlayConditionParam),
        MissionDatas.PlayConditionType.Stage => Player.IsClearStage(PlayConditionParam, MissionDatas.TermType.Total),
        MissionDatas.PlayConditionType.Area => Player.IsClearArea(PlayConditionParam),
        _ => true,
    };
}
