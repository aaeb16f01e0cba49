using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.Playtest.Campaign;

// What the player does with rewards and characters.
internal sealed partial class CampaignRun
{
    private static string Starter => Main.Instance.GameSettingData.CharacterID;

    private static IEnumerable<CharacterData> Owned => Saved.CreateHasCharacterIDs().Select(static id => Saved.GetCharacteStockData(id)!);

    /// <summary>The rarest of the friends; of two, the one that was met later.</summary>
    private static string Favourite => Owned.MaxBy(static owned => (RowOf(owned).Rarity, owned.FirstGetDate))!.ID;

    private static CharacterDataParam RowOf(CharacterData owned) => Main.Instance.CharactorDataManager.GetParam(owned.ID)!;

    private static string DescribeCharacters() => string.Join(
        ", ", Owned.Select(static owned => $"{owned.ID} Lv.{owned.Level}{(RowOf(owned).IsFreeUse ? "" : $" x{owned.Amount}")}"));

    /// <summary>From the map and back to it: collects what the missions pay, and spends it on the starter and the favourite.</summary>
    private void Prepare()
    {
        CollectMissions();
        game.OpenCharacters();
        Settle();
        foreach (var id in new[] { Starter, Favourite }.Distinct())
        {
            SelectCard(id);
            Spend("つよくする", "Strengthen");
            Spend("残機をふやす", "MorePlays");
        }

        Shoot("characters");
        game.Tap("Footer/マップ");
        Settle();
    }

    private void CollectMissions()
    {
        game.Tap("ミッション");
        while (game.TryWait(() => game.CanTap("まとめてうけとる"), Glance))
        {
            game.Tap("まとめてうけとる");
            game.Tap("RewardList/OK", seconds: 60);
        }

        Shoot("missions");
        game.Tap("Missions/とじる");
    }

    private void SelectCard(string id)
    {
        if (!game.CanTap($"List/{id}"))
        {
            game.Tap(game.CanTap("NextPage") ? "NextPage" : "PreviousPage");
            game.Run(Glance);
        }

        game.Tap($"List/{id}");
    }

    /// <summary>Opens a window with a counter, and takes as much as can be paid for.</summary>
    private void Spend(string button, string window)
    {
        if (!game.TryWait(() => game.CanTap($"Details/{button}"), Glance))
        {
            return;
        }

        game.Tap($"Details/{button}");
        game.Run(Glance);
        while (game.CanTap($"{window}/Plus"))
        {
            game.Tap($"{window}/Plus");
        }

        // Strengthening lets the counter go one step beyond the player's means.
        if (!game.CanTap($"{window}/けってい") && game.CanTap($"{window}/Minus"))
        {
            game.Tap($"{window}/Minus");
        }

        game.Tap($"{window}/{(game.CanTap($"{window}/けってい") ? "けってい" : "やめる")}");
        game.WaitUntilGone(window);
    }

    /// <summary>In a stage's pop-up, changes to the strongest character that has a play left.</summary>
    private void TakeBestCharacter()
    {
        var best = Owned.Where(static owned => owned.Amount > 0 || RowOf(owned).IsFreeUse)
            .MaxBy(static owned => (owned.Level + (2 * RowOf(owned).Rarity), owned.FirstGetDate))!.ID;
        if (best != Saved.EquipCharacterID)
        {
            game.Tap("StagePopUp/こうたい");
            game.TapInList("Partners/List", best);
            game.Tap("Partners/けってい");
        }
    }
}
