using System.Globalization;
using Pommo.Debugging;
using Pommo.GameData;

namespace Pommo.Mission;

/// <summary>A mission whose goal is to reach a number.</summary>
internal abstract partial class CountMissionBase : MissionBase
{
    /// <summary>The value of the row that holds the target.</summary>
    protected virtual string TargetText => Row.Value1;

    /// <summary>The areas that a mission over many stages selects.</summary>
    protected string[] AreaIDs => Row.Value1.Split(',');

    /// <summary>The game types that a mission over many stages selects.</summary>
    protected string[] GameModeNames => Row.Value2.Split(',');

    /// <summary>The statistic that a key names, or 0 for an unknown key. Case and spaces in the key do not matter.</summary>
    public static long GetStagePlayDataParamByKey(GamePlayStageData stagePlayData, string dataKey)
    {
        if (GetterDictionary.TryGetValue(Normalize(dataKey), out var read))
        {
            return read(stagePlayData);
        }

        Logger.Write("CountMissionBase::GetStagePlayDataParamByKey  not found dataKey... you search data key was [{0}].", dataKey);
        return 0;
    }

    public static bool IsKnownKey(string dataKey) => GetterDictionary.ContainsKey(Normalize(dataKey));

    public abstract long GetCurrentCount();

    public long GetTargetCount() => long.Parse(TargetText, CultureInfo.InvariantCulture);

    public override string GetCheckTargetValue() => GetTargetCount().ToString(CultureInfo.InvariantCulture);

    public override bool IsSuccess() => GetCurrentCount() >= GetTargetCount();

    public override float GetProgress()
    {
        var target = GetTargetCount();
        return target == 0 ? 1f : Math.Clamp((float)GetCurrentCount() / target, 0f, 1f);
    }

    // A maximum that no play has set yet is the least integer, which a player should read as 0.
    public override string GetProgressString() => $"{Math.Max(GetCurrentCount(), 0)} / {GetCheckTargetValue()}";

    /// <summary>For a mission on one stage: the statistic that the row's second value names, of the stage that its first names.</summary>
    protected long GetStageStatistic() =>
        Player.FindStageData(Row.Value1, TermType) is { } record ? GetStagePlayDataParamByKey(record, Row.Value2) : 0;

    private static string Normalize(string dataKey) => dataKey.Replace(" ", "").ToUpperInvariant();
}
