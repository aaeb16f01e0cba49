using Pommo.Playtest.Playing;
using Pommo.Utilities;

namespace Pommo.Bench;

/// <summary>Has the good player play the busiest stage, and measures its frames against the <see cref="Floor"/>.</summary>
internal static class PlayBench
{
    private const float PlaySeconds = 30;
    private const float IdleSeconds = 2;

    /// <summary>The floor is drawn between the game's frames, so that both meet the same load.</summary>
    private const int FloorEvery = 8;

    /// <summary>
    /// Every play starts the game's generators afresh from this, so that a play is the same match whatever was measured before it.
    /// </summary>
    private const ulong PlaySeed = 120000000;

    public static void Run(Table table, Rig rig)
    {
        Recording plain, melted;
        using (var floor = new Floor(rig.Gpu))
        {
            plain = Play(rig, floor, withMetaballs: false);
            melted = Play(rig, floor, withMetaballs: true);
        }

        // Read where the plays leave them: the idle stage below comes through a change, whose collection empties the heap.
        // The floor's pictures are the bench's, not the game's, and have gone by now.
        var (resident, heap) = (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));
        AddFrames(table, "busiest play frame, p99, over the floor", plain, 1.5);
        AddFrames(table, "  with the metaball", melted, 2.5);

        var logic = melted.Frames.Select(frame => frame.Logic).ToArray();
        var (usualLogic, busyLogic) = (Cost.Median(logic), Cost.Percentile(logic, 99));
        table.Add(
            "logic of a play frame, median",
            usualLogic.Wall,
            0.2,
            " ms",
            $"p99 {busyLogic.Wall:0.##} ms; CPU {usualLogic.Cpu:0.##} ms, p99 {busyLogic.Cpu:0.##}");
        var idle = Idle(rig);
        table.Add("allocation in an idle frame, median", Cost.Median(idle).Bytes, 0, " B", $"mean {idle.Average(cost => cost.Bytes):0} B");
        table.Add(
            "allocation in a play frame, mean",
            melted.Frames.Average(frame => frame.Whole.Bytes),
            1024,
            " B",
            $"of which logic {logic.Average(cost => cost.Bytes):0} B");
        table.Add("gen-2 collections in play", plain.FullCollections + melted.FullCollections, 0, "");
        table.Add("resident memory in play", resident >> 20, 300, " MB", $"managed heap {heap >> 20} MB");
    }

    private static void AddFrames(Table table, string what, Recording play, double goal)
    {
        var frames = play.Frames.ConvertAll(frame => frame.Whole);
        var (floor, usual, busy) = (Cost.Median(play.Floors), Cost.Median(frames), Cost.Percentile(frames, 99));
        table.Add(
            what,
            busy.Wall / floor.Wall,
            goal,
            "x",
            $"CPU {busy.Cpu / floor.Cpu:0.0}x (median {usual.Cpu / floor.Cpu:0.0}x); floor {floor.Wall:0.0} ms "
            + $"(p99 {Cost.Percentile(play.Floors, 99).Wall:0.0}); frame {usual.Wall:0.0} ms, p99 {busy.Wall:0.0}, "
            + $"longest {frames.Max(frame => frame.Wall):0}");
    }

    private static Recording Play(Rig rig, Floor floor, bool withMetaballs)
    {
        var stage = Enter(rig, Stages.Match, withMetaballs);
        var (end, collections) = (rig.Game.World.Time + PlaySeconds, GC.CollectionCount(2));
        List<FrameCost> frames = [];
        List<Cost> floors = [];
        rig.Watcher = frame =>
        {
            frames.Add(frame);
            if (frames.Count % FloorEvery == 0)
            {
                floors.Add(rig.Draw(floor.Draw));
            }
        };
        stage.PlayUntil(new GoodPlayer(), () => rig.Game.World.Time >= end);
        rig.Watcher = null;
        return new(frames, floors, GC.CollectionCount(2) - collections);
    }

    /// <summary>A stage that nobody touches, and in which no rival plays.</summary>
    private static List<Cost> Idle(Rig rig)
    {
        Enter(rig, Stages.Solo, withMetaballs: true);
        rig.Game.Run(IdleSeconds);
        List<Cost> frames = [];
        rig.Watcher = frame => frames.Add(frame.Whole);
        rig.Game.Run(IdleSeconds);
        rig.Watcher = null;
        return frames;
    }

    private static StagePlay Enter(Rig rig, string stageID, bool withMetaballs)
    {
        rig.DrawEvery = 10;
        rig.GoTo(SceneType.Title);
        RandomProvider.Instance.CreateLocalRandom(typeof(MersenneTwisterRandom), PlaySeed);
        var stage = StagePlay.Enter(rig.Game, stageID, saved => saved.GameOptionData.GraphicsData.EnableMetaball = withMetaballs);
        rig.DrawEvery = 1;
        return stage;
    }

    private sealed record Recording(List<FrameCost> Frames, List<Cost> Floors, int FullCollections);
}
