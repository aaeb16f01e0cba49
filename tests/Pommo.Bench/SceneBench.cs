using Pommo.Playtest;
using Pommo.Playtest.Playing;

namespace Pommo.Bench;

/// <summary>Goes round and round the game's screens, for the longest frame of a change and for what the changes leave behind.</summary>
internal sealed class SceneBench(Rig rig)
{
    private const int ChangesARound = 10;
    private const int EarlyChanges = 20;
    private const int AllChanges = 200;

    private readonly GameRun _game = rig.Game;

    /// <summary>The components of every scene so far. One that outlives its scene has leaked.</summary>
    private readonly List<WeakReference> _seen = [];

    public static void Run(Table table, Rig rig) => new SceneBench(rig).Measure(table);

    private void Measure(Table table)
    {
        TimeChanges(table);
        var early = Weigh();

        rig.DrawEvery = 500;
        GoRound(AllChanges - EarlyChanges);
        rig.DrawEvery = 1;
        var late = Weigh();
        AddGrowth("managed heap", early.Kilobytes, late.Kilobytes, " KB");
        AddGrowth("live objects", early.Objects, late.Objects, "");

        void AddGrowth(string what, long from, long to, string unit) => table.Add(
            $"{what}, {AllChanges} scene changes over {EarlyChanges}", 100.0 * (to - from) / from, 5, "%", $"{from} to {to}{unit}");
    }

    private void TimeChanges(Table table)
    {
        List<(Cost Cost, string Scene)> frames = [];
        rig.Watcher = frame =>
        {
            // Only the changes are drawn, and a few frames between them, which keeps the run short.
            var isChanging = Main.Instance.SceneLoader.IsBusy;
            rig.DrawEvery = isChanging ? 1 : 30;
            if (isChanging)
            {
                frames.Add((frame.Whole, _game.SceneName));
            }
        };
        GoRound(EarlyChanges);
        rig.Watcher = null;
        var longest = frames.MaxBy(frame => frame.Cost.Wall);
        table.AddTime("scene change, longest frame", longest.Cost, 100, $"in {longest.Scene}");
    }

    private void GoRound(int changes)
    {
        for (var round = 0; round < changes / ChangesARound; round++)
        {
            Array.ForEach([SceneType.AreaMap, SceneType.Briefing, SceneType.Shop, SceneType.GameMenu], Visit);
            Play(Stages.First).PlayOut(new GoodPlayer());
            _game.WaitForScene(nameof(SceneType.SinglePlayResult), seconds: 90);
            Note();
            Play(Stages.Match);
            Visit(SceneType.AreaMap);
            Play(Stages.Boss);
            Visit(SceneType.Title);
        }
    }

    private void Visit(SceneType scene)
    {
        rig.GoTo(scene);
        Note();
    }

    private StagePlay Play(string stageID)
    {
        var (stage, moves) = (StagePlay.Enter(_game, stageID), 0);
        stage.PlayUntil(new GoodPlayer(), () => moves == 3, () => moves++);
        Note();
        return stage;
    }

    private void Note()
    {
        _seen.RemoveAll(component => !component.IsAlive);
        var components = _game.World.Scenes.Root.GetAllInChildren<Component>(includeInactive: true);
        _seen.AddRange(components.Select(component => new WeakReference(component)));
    }

    private (long Kilobytes, int Objects) Weigh()
    {
        // The sounds of the last scene end on the device's own time. And the renderer lets go of an idle target only after 300 drawn
        // frames, which between weighings, with one frame drawn in 500, can be the length of many scenes: in the game it is 5 s.
        _game.Run(6);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        GC.Collect();
        _seen.RemoveAll(component => !component.IsAlive);
        _seen.TrimExcess();
        var persistent = _game.World.Scenes.PersistentRoot.GetAllInChildren<Component>(includeInactive: true).Count;
        return (GC.GetTotalMemory(forceFullCollection: true) / 1024, _seen.Count + persistent);
    }
}
