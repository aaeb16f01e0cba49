/*
 * Drives matches against the computer to moments that chance would seldom bring, and pictures
 * them. Match gives two handles, Game for waits and pictures and Stage for playing, while scores,
 * the duel's winner and the rival's consent are set directly. The moments are short, so the settle
 * times are tuned to the wait or act before them and add up from one picture to the next.
 */
using Pommo.Actor.Items;
using Pommo.Playtest.Playing;
using static Pommo.Duel.DuelController;

namespace Pommo.Playtest.Tours;

/// <summary>A match with its reel, some items and its ending; and the duel from both sides, with the knockout.</summary>
internal static class VersusTour
{
    public static void Match(Tour tour)
    {
        // Windmill is reached through Playing.Match because plain Match in an expression would
        // mean this method; after new, only the type can be meant.
        using var match = new Match(Playing.Match.Windmill);
        var (game, stage) = (match.Game, match.Stage);
        stage.PlayUntil(new GoodPlayer(), () => match.SlotOf(PlayerType.I).SlotReelUI.IsReelMove);
        tour.Shoot(game, "versus-reel", 0);
        game.WaitUntil(() => match.SlotOf(PlayerType.I).CheatItemParam is null);
        game.WaitUntil(() => match.Computer.LockTetrimino is not null);
        tour.Shoot(game, "versus-rival-moves");
        // Plays on until no item is held and the roulette has hardly begun to fill, so that the
        // items used below do not meet one won in play.
        stage.PlayUntil(new GoodPlayer(), () => !match.Own.HasSituationItem && match.Own.SituationItemRouletteExp < 1);

        match.UseItem(ItemType.FallDownAttack);
        tour.Shoot(game, "versus-meteor-omen", 0.25f);
        tour.Shoot(game, "versus-meteors", 1.3f);
        game.WaitUntil(() => match.Play.IsRunning);
        match.UseItem(ItemType.AddCoolTime);
        tour.Shoot(game, "versus-item");

        // Adding the rival's score makes the lead as large as the player's own score was: 300
        // against 500 becomes 800 against 500. It has to happen before time runs out.
        match.Own.Score += match.Rival.Score;
        match.RunOutOfTime();
        tour.Shoot(game, "versus-finish", 0.8f);
        game.WaitFor("Verdict");
        tour.Shoot(game, "versus-drum-roll");
        tour.Shoot(game, "versus-sweep", 1.25f);
        game.WaitUntilGone("Verdict");
        tour.Shoot(game, "versus-won", 0.8f);
    }

    public static void Duels(Tour tour)
    {
        using var match = new Match();
        var (game, stage) = (match.Game, match.Stage);
        var duel = match.OpenDuel(PlayerType.Other);
        tour.Shoot(game, "duel-challenged", 1.8f);
        stage.AcceptDuel(duel);
        tour.Shoot(game, "duel-gauge", 0.9f);
        // The rival opened this duel, so the player is the defender and wins. Nothing here clears
        // the override, and in the second duel, which the player opens, the defender is the rival.
        duel.OverideWinner = OverrideWinnerType.Defender;
        stage.StopGauge(duel, 90);
        tour.Shoot(game, "duel-powers", 0.3f);
        tour.Shoot(game, "duel-won", 0.9f);
        stage.PlayDuel(null);
        tour.Shoot(game, "duel-prize");
        stage.PutHeld(new(4, 4));

        // The second duel needs the rival's consent, so the rate is raised to 1 before it is
        // opened.
        match.Rival.AutoAcceptsDuelRate = 1;
        game.Run(2);
        match.OpenDuel(PlayerType.I);
        tour.Shoot(game, "duel-challenging", 1.2f);
        stage.AcceptDuel(duel);
        stage.StopGauge(duel, 20);
        tour.Shoot(game, "duel-lost", 1.2f);
        stage.PlayDuel(null);

        match.GrantKnockout(match.Own);
        tour.Shoot(game, "versus-knockout-ready");
        match.PutSpecial();
        game.WaitFor("Knockout");
        tour.Shoot(game, "versus-knockout");
    }
}
