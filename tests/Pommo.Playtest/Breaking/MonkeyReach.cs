using Pommo.Processor.GameProcessor;

namespace Pommo.Playtest.Breaking;

/// <summary>Where a <see cref="Monkey"/> has been. A run without a fault says nothing about the places that are missing here.</summary>
internal sealed class MonkeyReach
{
    /// <summary>The frames spent in each scene.</summary>
    public SortedDictionary<string, long> Scenes { get; } = new(StringComparer.Ordinal);

    /// <summary>The random acts that fell on each window, tutorial and special moment of a play.</summary>
    public SortedDictionary<string, long> Situations { get; } = new(StringComparer.Ordinal);

    public long Frames { get; private set; }

    /// <summary>The frames in which the guide had the controls.</summary>
    public long GuidedFrames { get; private set; }

    public static string List(SortedDictionary<string, long> counts) =>
        string.Join(", ", counts.Select(static count => $"{count.Key} {count.Value}"));

    public void CountFrames(string scene, long frames, bool isGuided)
    {
        Count(Scenes, scene, frames);
        Frames += frames;
        GuidedFrames += isGuided ? frames : 0;
    }

    public void CountAct(GameRun game)
    {
        foreach (var situation in SituationsOf(game))
        {
            Count(Situations, situation, 1);
        }
    }

    public void Add(MonkeyReach other)
    {
        foreach (var (scene, frames) in other.Scenes)
        {
            CountFrames(scene, frames, isGuided: false);
        }

        foreach (var (situation, acts) in other.Situations)
        {
            Count(Situations, situation, acts);
        }

        GuidedFrames += other.GuidedFrames;
    }

    private static void Count(SortedDictionary<string, long> counts, string name, long amount) =>
        counts[name] = counts.GetValueOrDefault(name) + amount;

    private static IEnumerable<string> SituationsOf(GameRun game)
    {
        foreach (var dim in game.FindAll("Dim"))
        {
            yield return dim.Parent!.Name;
        }

        if (TutorialMoves.Running is { } tutorial)
        {
            yield return $"tutorial-{tutorial.TutorialID}";
        }

        var play = Main.Instance.CurrentGamePlayScene?.GameProcessor;
        if (play is MultiPlayProcessor { DuelController.IsStart: true })
        {
            yield return "duel";
        }

        if (play is { IsFinish: true })
        {
            yield return $"{(play.IsGameClear ? "won" : "lost")}-{play.GameType}";
        }

        if (game.ShowsText(Main.Instance.GameSettingData.EndingMessage))
        {
            yield return "ending-message";
        }
    }
}
