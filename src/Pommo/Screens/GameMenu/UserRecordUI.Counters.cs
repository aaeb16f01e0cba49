/*
 * Defines each counter of the record by a title, a unit and a function that reads its value, and
 * lists which counters each tab shows. The tab code asks RowsOf for the types and passes each to
 * RecordTextInfo.Measure, which runs the reader and keeps the number. Title and Count then turn
 * that into text, with the caps applied only there. Values are read from the user data at each
 * measuring, not stored here.
 */
using System.Globalization;
using Pommo.GameData;
using Pommo.MasterData;
using static Pommo.UI.UserRecordUI.RecordInfoType;

namespace Pommo.UI;

// What the record counts, and how it is written.
internal sealed partial class UserRecordUI
{
    /// <summary>
    /// A cap on the text only: a count of 120000 is written as 99999, while the saved number stays
    /// as it is.
    /// </summary>
    private const long MAX_COUNT = 99999;
    /// <summary>
    /// Equals 999 hours and 59 minutes, the longest time that fits the three-digit hours of
    /// FormatTime.
    /// </summary>
    private const long MAX_PLAY_TICKS = 999 * TimeSpan.TicksPerHour + 59 * TimeSpan.TicksPerMinute;
    private const string TIMES = "回";
    private const string PIECES = "個";

    /// <summary>
    /// The readers are functions, so building the table touches no user data. CountCells weighs
    /// each size by its area: counts of 3 and 2 give 3 * 1 + 2 * 4 = 11. The rank counters use
    /// &gt;=, so a stage counts for its own rank and for those below it in the enum.
    /// NormalMissionClearCount is what is left of the lasting missions once the stage missions are
    /// taken off. A new counter needs an entry here, an enum member and a place in RowsOf.
    /// </summary>
    private static readonly Dictionary<RecordInfoType, Counter> Counters = new()
    {
        [PlayTime] = new("プレイ時間", "", () => Player.GetPlayTime()),
        [PlayCount] = new("プレイ回数", TIMES, () => Sum(stage => stage.PlayCount)),
        [ClearCount] = new("クリア回数", TIMES, () => Sum(stage => stage.ClearCount)),
        [FailureCount] = new("ゲームオーバー回数", TIMES, () => Sum(stage => stage.FailureCount)),
        [KnockOutCount] = new("KO回数", TIMES, () => Sum(stage => stage.KnockOutCount)),
        [ContinueClearCount] = new("コンテニュー回数", TIMES, () => Sum(stage => stage.ContinueClearCount)),
        [UsePommoCount] = new("Pキョク技を使った数", TIMES, () => Sum(stage => stage.UsePommoCount.Sum())),
        [UseRandomItemCount] = new("ランダムアイテムを使った数", TIMES, () => Sum(stage => stage.UseSituationItemCount)),
        [PRushCount] = new("Pラッシュ発生数", TIMES, () => Sum(stage => stage.DuelPlayCount)),
        [PRushWinCount] = new("Pラッシュ勝利数", TIMES, () => Sum(stage => stage.DuelWinCount)),
        [BrokenOzoneCount] = new("オゾンホール破壊数", PIECES, () => Sum(stage => CountCells(stage.BrokenHoleCount))),
        [BrokenGasCount] = new("ガス破壊数", PIECES, () => Sum(stage => CountCells(stage.BrokenGasCount))),
        [BrokenBlockCount] = new("ブロック破壊数", PIECES, () => Sum(stage => CountCells(stage.BrokenBlockCount))),
        [KillHalonCount] = new("ハロン破壊数", PIECES, () => Sum(stage => stage.HalonKillCount)),
        [KillDevezCount] = new("フロン破壊数", PIECES, () => Sum(stage => stage.DevezKillCount)),
        [KillBossCount] = new("ボス破壊数", PIECES, () => Sum(stage => stage.BossKillCount)),
        [LinkCount] = new("合計リンク数", PIECES, () => Sum(stage => stage.TotalComboCount)),
        [MaxLinkCount] = new("最大リンク数", PIECES, () => Highest(stage => stage.MaxCombo)),
        [MaxConnectCount] = new("最大コネクト数", PIECES, () => Highest(stage => stage.MaxChain)),
        [AreaClearCount] = new("開放エリア", PIECES, () => Player.GetAreaClearCount()),
        [StageClearCount] = new("開放ステージ", PIECES, () => Stages.Count(stage => stage.IsClearStage())),
        [NormalMissionClearCount] = new("実績クリア数", PIECES, () => CountSuccessfulMissions() - CountStageMissions()),
        [StageMissionClearCount] = new("ステージミッションクリア数", PIECES, CountStageMissions),
        [ClearArank] = new("ステージランクA達成数", TIMES, () => Stages.Count(stage => stage.ScoreRank >= ScoreRankType.ARank)),
        [ClearBrank] = new("ステージランクB達成数", TIMES, () => Stages.Count(stage => stage.ScoreRank >= ScoreRankType.BRank)),
        [ClearCrank] = new("ステージランクC達成数", TIMES, () => Stages.Count(stage => stage.ScoreRank >= ScoreRankType.CRank)),
        [HaveCharacterCount] = new("獲得ポンモ", "体", () => Player.HasCharacterTypeCount(onlyEquippableCharacter: true)),
        [ItemGetCount] = new("入手アイテム", PIECES, () => VisibleItems.Sum(Player.GetStockHistoryCount)),
        [ItemUsedCount] = new("使ったアイテム", PIECES, () => VisibleItems.Sum(Player.GetUsedItemStockCount)),
    };

    public enum RecordInfoType
    {
        /// <summary>
        /// Has no counter and serves in RowsOf as a blank row between groups.
        /// </summary>
        None = -1,
        PlayTime,
        PlayCount,
        ClearCount,
        FailureCount,
        KnockOutCount,
        ContinueClearCount,
        UsePommoCount,
        UseRandomItemCount,
        PRushCount,
        PRushWinCount,
        BrokenOzoneCount,
        BrokenGasCount,
        BrokenBlockCount,
        KillHalonCount,
        KillDevezCount,
        KillBossCount,
        LinkCount,
        MaxLinkCount,
        MaxConnectCount,
        AreaClearCount,
        StageClearCount,
        NormalMissionClearCount,
        StageMissionClearCount,
        ClearArank,
        ClearBrank,
        ClearCrank,
        HaveCharacterCount,
        ItemGetCount,
        ItemUsedCount,
        /// <summary>
        /// Marks the end of the values and has no counter either, so Measure would give a blank row
        /// for it.
        /// </summary>
        Max,
    }

    private static UserDataController Player => Main.Instance.UserDataController;

    /// <summary>
    /// Covers the total term, not a day, week or month. It is fetched anew at each use, so a
    /// counter sees the present state.
    /// </summary>
    private static IEnumerable<GamePlayStageData> Stages => Player.GetGamePlayData(MissionDatas.TermType.Total).GamePlayStageData;

    /// <summary>
    /// Walks the item types from 0 up to, but not including, Max, and drops those whose item has
    /// Visible at 0. Both item counters use it, so hidden items count in neither.
    /// </summary>
    private static IEnumerable<ItemStocks.ItemType> VisibleItems => Enumerable.Range(0, (int)ItemStocks.ItemType.Max)
        .Select(static type => (ItemStocks.ItemType)type)
        .Where(static type => ItemLook.FindItem(ItemTypeConverter.Instance.ToItemID(type)).Visible != 0);

    /// <summary>
    /// The order here is the order on screen. An unknown tab gets no rows.
    /// </summary>
    private static RecordInfoType[] RowsOf(RecordType tab) => tab switch
    {
        RecordType.Player => [PlayTime, PlayCount, ClearCount, FailureCount, KnockOutCount, ContinueClearCount],
        RecordType.GamePlay =>
        [
            UsePommoCount, UseRandomItemCount, PRushCount, PRushWinCount, None,
            BrokenOzoneCount, BrokenGasCount, BrokenBlockCount, KillHalonCount, KillDevezCount, KillBossCount, None,
            LinkCount, MaxLinkCount, MaxConnectCount,
        ],
        RecordType.Area =>
            [AreaClearCount, StageClearCount, NormalMissionClearCount, StageMissionClearCount, ClearArank, ClearBrank, ClearCrank],
        RecordType.Collection => [HaveCharacterCount, ItemGetCount, ItemUsedCount],
        _ => [],
    };

    /// <summary>
    /// Adds one number over the stages in long, and gives 0 when there are none.
    /// </summary>
    private static long Sum(Func<GamePlayStageData, long> read) => Stages.Sum(read);

    // A stage that was never cleared holds the least integer.
    private static long Highest(Func<GamePlayStageData, long> read) => Stages.Select(read).Append(0).Max();

    /// <param name="countsBySize">How many were broken of 1 by 1, of 2 by 2, and so on.</param>
    private static long CountCells(int[] countsBySize) => countsBySize.Select(static (count, i) => (long)count * (i + 1) * (i + 1)).Sum();

    /// <summary>
    /// Adds up the completed missions of each stage. It is shown as a counter of its own and also
    /// subtracted from the lasting missions, so the two rows do not count the same mission twice.
    /// </summary>
    private static long CountStageMissions() => Sum(static stage => stage.CompleteMissionCount());

    /// <summary>
    /// A mission of a day, a week or a month is won anew in each, and its success is cleared when the next begins; the record counts only
    /// those that stay won, so that it never goes down.
    /// </summary>
    private static int CountSuccessfulMissions() => Main.Instance.MissionDataManager.Datas.Items.Count(static row =>
        row.Params.GetTermType() is not (MissionDatas.TermType.Daily or MissionDatas.TermType.Weekly or MissionDatas.TermType.Monthly)
        && Player.IsClearMission(row.ID));

    /// <summary>A counter as it is shown.</summary>
    internal sealed class RecordTextInfo(RecordInfoType infoType, long value)
    {
        /// <summary>A blank row.</summary>
        public static RecordTextInfo Empty { get; } = new(None, 0);

        /// <summary>
        /// None is not in the table, so its title is empty and the row stays blank.
        /// </summary>
        public string Title => Counters.GetValueOrDefault(infoType)?.Title ?? "";

        /// <summary>
        /// None is tested first so that a blank row does not show "0". Play time is held in ticks
        /// and written as hours and minutes; the rest are a number, a space and the unit, such as
        /// "12 回". The invariant culture keeps the digits the same on every device.
        /// </summary>
        public string Count => infoType switch
        {
            None => "",
            PlayTime => FormatTime(TimeSpan.FromTicks(Math.Min(value, MAX_PLAY_TICKS))),
            _ => string.Create(CultureInfo.InvariantCulture, $"{Math.Min(value, MAX_COUNT)} {Counters.GetValueOrDefault(infoType)?.Unit}"),
        };

        /// <summary>The counter's present value in the saved state.</summary>
        public static RecordTextInfo Measure(RecordInfoType type) =>
            Counters.TryGetValue(type, out var counter) ? new(type, counter.Read()) : Empty;

        /// <summary>
        /// Uses TotalHours because Hours starts again at 24: 26 hours and 5 minutes become
        /// "026:05". The casts and Minutes drop the seconds without rounding up.
        /// </summary>
        private static string FormatTime(TimeSpan time) =>
            string.Create(CultureInfo.InvariantCulture, $"{(int)time.TotalHours:000}:{time.Minutes:00}");
    }

    /// <summary>
    /// Read is run by Measure each time a row is made, so it should only read the state and not
    /// change it.
    /// </summary>
    private sealed record Counter(string Title, string Unit, Func<long> Read);
}
