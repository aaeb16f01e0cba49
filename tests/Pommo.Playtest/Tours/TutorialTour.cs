namespace Pommo.Playtest.Tours;

/// <summary>Every page and every step of every tutorial.</summary>
internal static class TutorialTour
{
    public static void Walk(Tour tour, string[] lessons)
    {
        foreach (var id in lessons)
        {
            using var game = Lessons.Open(id);
            var step = 0;
            game.PlayTutorial(() => tour.Shoot(game, $"tutorial-{id}-{++step:00}", settleSeconds: 0.9f));
        }
    }
}
