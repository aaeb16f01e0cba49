/*
 * Builds stage IDs, takes them apart and reads the rewards, flags and conditions of a stage row.
 * CreateStageID writes the parts in a fixed order, and GetAreaID, GetStageNumber and GetGameType
 * cut them out again by the offsets declared here, so the format and the offsets must change
 * together. Slice checks the length for the first two. The static methods work on their arguments,
 * except GetPlayConditionStageIDsFromStageID, which looks the stage up through Main.Instance and
 * so needs its StageDataManager to exist.
 */
using System.Globalization;
using Pommo.GameData;
using Pommo.Utilities;

namespace Pommo.MasterData;

internal sealed class StageDataItem : MasterDataRow<StageDataParam>;

/// <summary>
/// The stage table, and the operations on stage IDs. An ID has ten characters: event flag, game type, area ID (four), secret flag
/// and stage number (three).
/// </summary>
internal sealed class StageDatas : MasterDataTable<StageDataItem, StageDataParam>
{
    /// <summary>
    /// Offsets count from zero. In 0100120005 the game type is 1 (Multi), the area 0012, the secret
    /// flag 0 and the stage number 005.
    /// </summary>
    public const int GameTypeIndex = 1;
    public const int GameTypeRange = 1;
    public const int AreaIDIndex = 2;
    public const int AreaIDRange = 4;
    public const int StageIDIndex = 7;
    public const int StageIDRange = 3;

    /// <summary>
    /// The values from Solo (0) to Secret (4) are the digits written into stage IDs, so reordering
    /// them would change what existing IDs mean.
    /// </summary>
    public enum GameType { Solo, Multi, BossBattle, ChallengePrize, Secret, None }

    public enum RankType { RankS, RankA, RankB, RankC, None, Max }

    public StageDataItem? FindItem(string id) => GetItem(id);

    /// <summary>
    /// Compares the row's own AreaID field, not the area digits inside its ID.
    /// </summary>
    public StageDataItem? FindItem(string area_id, string stageID) =>
        Array.Find(Items, row => row.ID == stageID && row.Params.AreaID == area_id);

    /// <summary>
    /// Swaps the parameters inside the existing row, so holders of the row see the new ones. An ID
    /// without a row changes nothing.
    /// </summary>
    public void SetParam(string id, StageDataParam param) => FindItem(id)?.Params = param;

    /// <summary>
    /// The format d3 pads but does not cut, so the offsets hold only for stage numbers from 0 to
    /// 999 and area IDs of four characters.
    /// </summary>
    public static string CreateStageID(string areaID, int stageNumber, GameType gameType, bool isSecret = false, bool isEvent = false) =>
        $"{(isEvent ? 1 : 0)}{GetGameTypeIDString(gameType)}{areaID}{(isSecret ? 1 : 0)}{stageNumber:d3}";

    public static string CreateAreaID(int areaNumber) => $"{areaNumber:d4}";

    public static string GetAreaID(string? stageID) => Slice(stageID, AreaIDIndex, AreaIDRange, "GetAeraID").ToString();

    public static int GetStageNumber(string? stageID) =>
        int.Parse(Slice(stageID, StageIDIndex, StageIDRange, "GetStageNumber"), CultureInfo.InvariantCulture);

    /// <summary>
    /// Solo stands for 0 and for any unknown digit. An ID of fewer than two characters throws.
    /// </summary>
    public static GameType GetGameType(string stageID) => stageID.AsSpan(GameTypeIndex, GameTypeRange) switch
    {
        "1" => GameType.Multi,
        "2" => GameType.BossBattle,
        "3" => GameType.ChallengePrize,
        "4" => GameType.Secret,
        _ => GameType.Solo,
    };

    /// <summary>
    /// None has no digit and gives an empty text.
    /// </summary>
    public static string GetGameTypeIDString(GameType gameType) =>
        gameType is >= GameType.Solo and <= GameType.Secret ? $"{(int)gameType}" : "";

    /// <summary>An empty condition gives one empty item.</summary>
    public static string[] GetPlayConditionStageIDs(string conditionString) => conditionString.Split(',');

    /// <summary>No items for a stage that has no row.</summary>
    public static string[] GetPlayConditionStageIDsFromStageID(string baseStageID) =>
        Main.Instance.StageDataManager.GetParam(baseStageID) is { } stage ? GetPlayConditionStageIDs(stage.PlayCondition) : [];

    public static string GetMissionIDFromIndex(StageDataParam dataParam, int index) => dataParam.GetMissionID(index);

    public static string GetScoreRewardID(StageDataParam dataParam, ScoreRankType scoreRank) => scoreRank switch
    {
        ScoreRankType.CRank => dataParam.ScoreRankCRewardID,
        ScoreRankType.BRank => dataParam.ScoreRankBRewardID,
        ScoreRankType.ARank => dataParam.ScoreRankARewardID,
        _ => "",
    };

    /// <summary>
    /// The count includes the clear being rewarded: 1 is the first clear, and from the third on
    /// there is no lap reward.
    /// </summary>
    public static string GetLapRewardID(StageDataParam dataParam, int lapCount) => lapCount switch
    {
        1 => dataParam.FirstLapRewardID,
        2 => dataParam.OtherLapRewardID,
        _ => "",
    };

    public static List<string> GetRewardIDs(StageDataParam param) => [.. ConvertStringParamToArray.GetIDs(param.RandomRewardIDs)];

    public static List<float> GetRewardRates(StageDataParam param) => [.. ConvertStringParamToArray.GetFloats(param.RandomRewardRates)];

    /// <summary>Draws the random clear reward: "" when the draw wins nothing, null when the stage has none to draw.</summary>
    public static string? GetRandomRewardID(StageDataParam dataParam, IRandom random)
    {
        var ids = GetRewardIDs(dataParam);
        var rates = GetRewardRates(dataParam);
        if (ids.Count == 0)
        {
            return null;
        }

        // Rates that sum to less than 100 leave a chance of winning nothing. With 30 and 20 the
        // rest is 50, which becomes the weight of an added empty ID; at 100 or more no blank is
        // added.
        var rest = 100 - rates.Sum();
        if (rest > 0)
        {
            ids.Add("");
            rates.Add(rest);
        }

        // The index is drawn from the rates but picks from the IDs, so both lists must stay
        // parallel. An index beyond the IDs gives null.
        return ids.ElementAtOrDefault(DrawingLot.WeightArray(rates, random));
    }

    public static string[] GetOnFlags(StageDataParam dataParam) => GetFlags(dataParam, isOn: true);

    public static string[] GetOffFlags(StageDataParam dataParam) => GetFlags(dataParam, isOn: false);

    public static string[] GetFlags(StageDataParam dataParam, bool isOn) =>
        ConvertStringParamToArray.GetValues(isOn ? dataParam.OnFlags : dataParam.OffFlags);

    private static ReadOnlySpan<char> Slice(string? stageID, int index, int range, string operation)
    {
        if (string.IsNullOrEmpty(stageID))
        {
            throw new ArgumentException($"StageData::{operation} error. stageID is null.");
        }

        // Only the characters up to the end of the part are required: six for the area ID, ten for
        // the stage number.
        return stageID.Length >= index + range
            ? stageID.AsSpan(index, range)
            : throw new ArgumentException($"StageData::{operation} error. out of index.stageID is {stageID}");
    }
}
