namespace Pommo.Playtest.Breaking;

/// <summary>Does whatever comes to mind, and fails on a diagnostic or on a screen that it cannot get out of.</summary>
internal sealed partial class Monkey(GameRun game, int seed)
{
    /// <summary>A quarter of an hour: longer than any play, with its pauses and its continue.</summary>
    private const float LongestStaySeconds = 900;

    private readonly Random _random = new(seed);
    private SceneObject? _scene;
    private long _stay;

    public MonkeyReach Reach { get; } = new();

    /// <summary>In frames, at the run's rate.</summary>
    private long LongestStay => (long)MathF.Round(LongestStaySeconds / game.FrameLength);

    /// <summary>Plays that many frames, and then on until the scene is left, so that the last one proves its way out too.</summary>
    public void Play(long frames)
    {
        while (Reach.Frames < frames || _stay > 0)
        {
            var (world, before, scene) = (game.World, game.World.Frame, game.SceneName);
            var isGuided = _random.NextDouble() < Guidance && TryGuide();
            if (!isGuided)
            {
                Reach.CountAct(game);
                Act();
                game.Step(_random.Next(4) == 0 ? _random.Next(90) : _random.Next(6));
            }

            var spent = game.World == world ? world.Frame - before : game.World.Frame;
            Reach.CountFrames(scene, spent, isGuided);
            _stay += spent;
            if (_scene != game.World.Scenes.Root)
            {
                (_stay, _scene) = (0, game.World.Scenes.Root);
                ChangeMood();
            }

            if (_stay > LongestStay)
            {
                throw game.Failure("There seems to be no way out");
            }

            if (game.World.IsQuitRequested)
            {
                game.Restart();
            }
        }
    }

    private void Act()
    {
        var isPlaying = Main.Instance.CurrentGamePlayScene is not null;
        switch (_random.Next(1000))
        {
            // A restart would also be a way out of a dead end, so a long stay has none.
            case < 2 when _stay < LongestStay / 20:
                (_random.Next(2) == 0 ? (Action<TimeSpan>)game.Restart : game.KillAndRestart)(AnyTime());
                break;
            case < 12:
                game.Minimise(AnyTime());
                break;
            case < 20:
                game.WallClock.Now += AnyTime() * (_random.Next(4) == 0 ? -1 : 1);
                break;
            case < 60:
                game.Back();
                break;
            case < 75:
                game.World.InputQueue.TurnWheel(new Vector2(0, _random.Next(-5, 6)));
                break;
            case < 80:
                game.Type(_random.GetItems(["ぽんも", "<b>", "\"\\", "😀"], 1)[0]);
                break;
            case < 110:
                TouchWithTwoFingers();
                break;
            case < 300:
                game.TapAt(AnyPoint());
                break;
            case < 400:
                game.Drag(AnyPoint(), AnyPoint(), _random.NextSingle() * 0.4f);
                break;
            case < 850 when isPlaying:
                DragFromHoldersToField();
                break;
            default:
                game.TapAt(game.ControlPoints() is [_, ..] points ? points[_random.Next(points.Count)] : AnyPoint());
                break;
        }
    }

    private void DragFromHoldersToField()
    {
        game.Drag(AnyPoint(0.02f, 0.23f), AnyPoint(0.2f, 0.75f), _random.NextSingle() * 0.5f);
        game.Step(_random.Next(70));
    }

    private void TouchWithTwoFingers()
    {
        const int secondFinger = 1;
        var points = game.ControlPoints();
        var (first, second) = points.Count > 0 ? (points[_random.Next(points.Count)], AnyPoint()) : (AnyPoint(), AnyPoint());
        game.Press(first);
        game.World.InputQueue.Press(second, secondFinger);
        if (_random.Next(3) == 0)
        {
            game.Back();
        }

        game.Release();
        game.World.InputQueue.Release(second, secondFinger);
    }

    /// <summary>A point between two heights, given as shares of the screen.</summary>
    private Vector2 AnyPoint(float bottom = 0, float top = 1) =>
        game.World.Host.ScreenSize * new Vector2(_random.NextSingle(), float.Lerp(bottom, top, _random.NextSingle()));

    /// <summary>From a second to some forty days, short spans being the likelier.</summary>
    private TimeSpan AnyTime() => TimeSpan.FromSeconds(Math.Pow(10, _random.NextDouble() * 6.55));
}
