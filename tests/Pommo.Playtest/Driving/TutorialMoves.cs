using Pommo.Scenes.Tutorials;
using Pommo.Tutorial;

namespace Pommo.Playtest;

/// <summary>Follows a tutorial as a person does, knowing nothing of its script: it reads the books, and copies the guide's hand.</summary>
internal static class TutorialMoves
{
    private const float LongestTutorial = 180;

    /// <summary>Enough for a dragged piece to land.</summary>
    private const float DragPatience = 2;

    private const float Glance = 0.4f;

    private static readonly string[] Buttons = ["Pager/Right", "Foot/とじる", $"Guide/{Guide.NextButton}"];

    /// <summary>The tutorial that has taken over the screen, if one has.</summary>
    public static TutorialBase? Running =>
        Main.Instance.CurrentScene?.Processor?.ActiveTutorial is { IsRun: true } tutorial ? tutorial : null;

    /// <summary>
    /// Plays the running tutorial to its end; without one it does nothing. The map's first tutorial ends by starting its stage, and the
    /// one after the first boss by opening the prize list.
    /// </summary>
    /// <param name="beforeMove">Runs whenever the tutorial waits for the player.</param>
    public static void PlayTutorial(this GameRun game, Action? beforeMove = null) => game.PlayTutorialUntil(static () => false, beforeMove);

    /// <inheritdoc cref="PlayTutorial"/>
    /// <param name="isEnough">Asked before each move.</param>
    public static void PlayTutorialUntil(this GameRun game, Func<bool> isEnough, Action? beforeMove = null)
    {
        var (tutorial, giveUp) = (Running, game.World.Time + LongestTutorial);
        while (tutorial is { IsRun: true })
        {
            if (game.World.Time > giveUp)
            {
                throw game.Failure($"Tutorial {tutorial.TutorialID} does not end");
            }

            game.Run(Glance);
            if (game.TakesInput && (FindButton(game) is not null || FindHand(tutorial) is not null))
            {
                if (isEnough())
                {
                    return;
                }

                beforeMove?.Invoke();
                Move(game, tutorial);
            }
        }

        // It gives the controls back a frame after its end.
        game.Step(tutorial is null ? 0 : 2);
    }

    private static string? FindButton(GameRun game) => Array.Find(Buttons, game.CanTap);

    private static GuideHand? FindHand(TutorialBase tutorial) => tutorial.SceneObject.Find("Guide")?.GetInChildren<GuideHand>();

    private static void Move(GameRun game, TutorialBase tutorial)
    {
        if (FindButton(game) is { } button)
        {
            game.Tap(button);
        }
        else if (FindHand(tutorial) is { } hand && hand.From != hand.To)
        {
            game.Drag(hand.From, hand.To, 0.5f);
            game.TryWait(() => !hand.IsActiveAndEnabled, DragPatience);
        }
        else if (FindHand(tutorial) is { } finger)
        {
            game.TapAt(finger.From);
        }
    }
}
