/*
 * Reads the numbers out of the shipped Japanese texts with regular expressions and compares them
 * with the values in the same rows. Item texts are checked against the item's value, mission
 * titles against the goal of the mission that the factory builds, and rank labels against the
 * score bonus. A text in which the pattern finds nothing is passed over, except a rank label,
 * which then stands for no bonus.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pommo.GameData;

namespace Pommo.Tests.Data;

/// <summary>
/// The numbers that the shipped texts tell the player are written by hand beside the values that the game uses. These keep the two
/// together when either is retuned.
/// </summary>
public sealed partial class PromiseTests : IDisposable
{
    private readonly DataWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_item_s_text_gives_its_own_value_and_a_ticket_s_text_is_that_of_what_it_buys()
    {
        var items = _game.Main.ItemDataManager.ItemDatas.Items.ToDictionary(row => row.ID, row => row.Params);
        var converter = ItemTypeConverter.Instance;
        var tickets = new HashSet<string>();
        foreach (var type in Enum.GetValues<ItemStocks.ItemType>())
        {
            if (converter.ToBuyTicket(type) is var ticket and not ItemStocks.ItemType.None)
            {
                var (bought, paid) = (items[converter.ToItemID(type)], items[converter.ToItemID(ticket)]);
                Assert.Equal((bought.NameLabel, bought.DetailsLabel), (paid.NameLabel, paid.DetailsLabel));
                tickets.Add(converter.ToItemID(ticket));
            }
        }

        // Tickets are left out because their text describes what they buy, not their own value.
        // The loop above must have collected them all by now.
        foreach (var (id, item) in items.Where(item => !tickets.Contains(item.Key)))
        {
            // Each amount in the text must equal the value, so a second, different amount fails.
            // The ID is in both tuples only to name the item in the failure message.
            Assert.All(
                Amount().Matches(item.DetailsLabel),
                said => Assert.Equal((id, item.Value), (id, float.Parse(said.Value, CultureInfo.InvariantCulture))));
        }
    }

    [Fact]
    public void A_mission_s_title_counts_to_its_goal_and_names_the_size_that_it_counts()
    {
        foreach (var row in _game.Main.MissionDataManager.Datas.Items)
        {
            var title = row.Params.Title;
            foreach (Match size in Size().Matches(title))
            {
                // The title writes the size with ×, the data name with x. The name is looked for
                // in Value2, so a title with a size needs a mission kind that keeps it there.
                Assert.EndsWith($"{size.Groups[1]}x{size.Groups[2]}", row.Params.Value2, StringComparison.OrdinalIgnoreCase);
            }

            // Sizes are removed first, or their digits would be taken for counts.
            if (Count().Matches(Size().Replace(title, "")) is { Count: > 0 } counts)
            {
                var goal = _game.Main.MissionFactory.CreateMission(row).GetCheckTargetValue();
                // Several counts are joined, as in "3, 5", and can never equal the goal, so a
                // title may hold just one.
                Assert.Equal($"{row.ID}: {goal}", $"{row.ID}: {string.Join(", ", counts)}");
            }
        }
    }

    [Fact]
    public void A_rank_s_label_gives_its_score_bonus()
    {
        foreach (var rank in _game.Main.RankExperienceDataManager.Datas.Items)
        {
            var said = Percent().Match(rank.Params.BonusLabel);
            var percent = said.Success ? int.Parse(said.Value, CultureInfo.InvariantCulture) : 0;
            // Rounding removes the float error: a bonus of 1.1 gives about 10.000002, which
            // becomes 10.
            Assert.Equal((rank.ID, (int)MathF.Round((rank.Params.ScoreBonus - 1) * 100)), (rank.ID, percent));
        }
    }

    /// <summary>A factor, seconds or a number of things.</summary>
    [GeneratedRegex(@"\d+(\.\d+)?(?=倍|秒|こ)")]
    private static partial Regex Amount();

    [GeneratedRegex(@"(\d+)×(\d+)")]
    private static partial Regex Size();

    /// <summary>
    /// \d also matches full-width digits. Those would not equal the goal as text, so titles need
    /// plain ones.
    /// </summary>
    [GeneratedRegex(@"\d+")]
    private static partial Regex Count();

    [GeneratedRegex(@"\d+(?=%)")]
    private static partial Regex Percent();
}
