/*
 * Fills a save with very large counts and walks the screens that print them, so that text too wide
 * for its place shows up in the pictures. Walk starts on the map with such a save, and Result
 * opens a prepared result screen. Both go through MaxOut, which must finish before a screen reads
 * the save.
 */
using Pommo.GameData;
using Pommo.MasterData;
using static Pommo.GameData.ItemStocks;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.Playtest.Tours;

/// <summary>The screens of a player who holds as much of everything as the game keeps, with counts and scores of many digits.</summary>
internal static class FullTour
{
    public static void Walk(Tour tour)
    {
        using var game = Progress.OnMap(MaxOut);
        tour.Shoot(game, "full-map");
        game.OpenStage("0000010001");
        tour.Shoot(game, "full-stage");
        game.Tap("StagePopUp/Close");

        game.OpenGameMenu();
        game.Tap("きろく");
        foreach (var (tab, name) in new[] { ("プレイヤー", "player"), ("プレイ", "play"), ("エリア", "area"), ("コレクション", "collection") })
        {
            game.Tap($"Record/{tab}");
            tour.Shoot(game, $"full-record-{name}");
        }

        game.Back();
        game.Tap("もちもの");
        tour.Shoot(game, "full-items");

        game.OpenCharacters();
        game.Tap("List/Show");
        game.Tap("List/Show");
        game.Tap("List/c0002");
        tour.Shoot(game, "full-character");
        game.Tap("Details/残機をふやす");
        tour.Shoot(game, "full-character-plays");
        game.Back();

        game.OpenShop();
        game.Tap("0002/Buy");
        tour.Shoot(game, "full-shop");
        game.Back();

        game.Tap("マップ");
        game.WaitForMap();
        game.Tap("ミッション");
        tour.Shoot(game, "full-missions");
    }

    public static void Result(Tour tour)
    {
        using var game = PreparedResult.Open(SceneType.SinglePlayResult, "0000010001", static (result, saved) =>
        {
            // Must come first, because the rank and experience copied below are read from the
            // filled save. The scores are picked for their width and need not agree: 987,654,321 +
            // 9,999,999 + 1,000 is 997,655,320, not the final 1,234,567,890.
            MaxOut(saved);
            (result.OriginalUserRank, result.OriginalUserRankExperience) = (saved.GetUserRank(), saved.RankExperiencePoint);
            (result.PlayerScore, result.TimeBonus, result.PerfectCleanBonus) = (987_654_321, 9_999_999, 1_000);
            (result.FinalPlayerScore, result.PlayerHighScore, result.FinalExperience) = (1_234_567_890, 2_147_483_647, 99_999);
            result.ItemStocks!.SetStock(ItemType.ScoreUp, 1);
        });
        game.WatchResult();
        tour.Shoot(game, "full-result");
        game.Tap("ScoreDetail");
        tour.Shoot(game, "full-result-score");
    }

    /// <summary>Every stock at its cap, every character at the top, and every stage and mission done, many times over.</summary>
    private static void MaxOut(UserDataController saved)
    {
        // Comes before the loop over the character stock, which reaches only characters the save
        // already holds.
        saved.BefriendEveryone();
        // Half the type's range leaves room to add to what is already held without overflow. The
        // same goes for the halves of long.MaxValue below.
        saved.AddExperiencePoint(int.MaxValue / 2);
        saved.AddItemStock(ItemType.ChallengeTicket, 99, isNew: true);
        saved.AddItemStock(ItemType.ChallengeTicketPieces, 99, isNew: true);
        // Kept out of the loop below: the two ticket kinds have just been given 99, and the
        // currency is added through its own method.
        ItemType[] counted = [ItemType.LocalCurrency, ItemType.ChallengeTicket, ItemType.ChallengeTicketPieces];
        // The range check drops negative values and Max itself, which bounds the item types and is
        // not one to stock.
        foreach (var type in Enum.GetValues<ItemType>().Where(type => type is >= 0 and < ItemType.Max && !counted.Contains(type)))
        {
            saved.AddItemStock(type, long.MaxValue / 2, isNew: true);
        }

        saved.AddLocalCurrency(long.MaxValue / 2);
        foreach (var character in saved.UserData.CharacterStock.Characters)
        {
            saved.AddCharacterStock(character.ID, int.MaxValue / 2);
            character.Level = 10;
        }

        saved.UserData.Life = 0;
        // Nine million seconds is 2,500 hours, which gives the play time four digits of hours.
        saved.SetTimeRecord(TimeRecordData.TimeType.TotalPlay, TimeSpan.FromSeconds(9_000_000).Ticks);
        // Has to precede the loop over stage records at the end, which fills only those already
        // marked as cleared.
        Progress.ClearAreas(5);
        // The range stops one short of Max, so the bound itself is never asked for its missions.
        foreach (var mode in Enumerable.Range(0, (int)MissionDataManager.MissionModeType.Max).Cast<MissionDataManager.MissionModeType>())
        {
            // Sets both flags, so a mission counts as done and its reward as already taken.
            foreach (var mission in saved.GetMissionPlayDataParams(TermType.Total, mode)!.MissionPlayDatas)
            {
                (mission.Success, mission.IsReceiveReward) = (true, true);
            }
        }

        foreach (var record in saved.GetGamePlayData(TermType.Total).GamePlayStageData.Where(static record => record.IsClearStage()))
        {
            (record.PlayCount, record.ClearCount, record.HighScore) = (9_999_999, 9_999_999, 1_987_654_321);
            (record.MaxCombo, record.TotalComboCount, record.MaxChain, record.DevezKillCount) = (900, 99_999_999, 800, 9_999_999);
        }
    }
}
