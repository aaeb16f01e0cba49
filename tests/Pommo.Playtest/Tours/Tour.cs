using Pommo.Engine.UI;
using Pommo.Scenes;

namespace Pommo.Playtest.Tours;

/// <summary>A walk by touches to every screen and window, with a picture of each. Its legs stand alone and can run side by side.</summary>
internal sealed class Tour(string folder)
{
    private const float SmallestTarget = 72;

    private int _pictureCount;

    public static IReadOnlyDictionary<string, Action<Tour>> Legs { get; } = new Dictionary<string, Action<Tour>>
    {
        ["title"] = TitleTour.Walk,
        ["play-windows"] = PlayTour.Windows,
        ["play-endings"] = PlayTour.Endings,
        ["play-effects"] = EffectsTour.Run,
        ["play-limits"] = EffectsTour.Limits,
        ["play-labels"] = EffectsTour.Labels,
        ["versus"] = VersusTour.Match,
        ["versus-duel"] = VersusTour.Duels,
        ["story"] = StoryTour.Walk,
        ["story-campaign"] = StoryTour.WalkCampaign,
        ["map"] = MapTour.Walk,
        ["areas"] = MapTour.WalkAreas,
        ["prize-list"] = MapTour.WalkPrizes,
        ["side-maps"] = MapTour.WalkSideMaps,
        ["result"] = ResultTour.Single,
        ["result-modes"] = ResultTour.Modes,
        ["result-endless"] = ResultTour.Endless,
        ["stages"] = StageTour.Walk,
        ["boss"] = EnemyTour.Boss,
        ["prize-stage"] = EnemyTour.Prize,
        ["secret-stage"] = EnemyTour.Secret,
        ["characters"] = CharacterTour.Walk,
        ["characters-album"] = CharacterTour.WalkAlbum,
        ["characters-debug"] = CharacterTour.WalkDebugPanel,
        ["game-menu"] = MenuTour.WalkGameMenu,
        ["shop"] = MenuTour.WalkShop,
        ["missions"] = MenuTour.WalkMissions,
        ["tutorials-menus"] = static tour => TutorialTour.Walk(tour, Lessons.InMenus),
        ["tutorials-plays"] = static tour => TutorialTour.Walk(tour, Lessons.InPlays),
        ["widgets"] = WidgetTour.Walk,
        ["controls"] = ControlsTour.Walk,
        ["platform"] = PlatformTour.Walk,
        ["social"] = DebugTour.Social,
        ["cloud-save"] = DebugTour.Cloud,
        ["debug-panels"] = DebugTour.Panels,
        ["stage-editor"] = DebugTour.Editor,
        ["spares"] = SpareTour.InMenu,
        ["spares-play"] = SpareTour.InPlay,
    };

    public int PictureCount => _pictureCount;

    /// <summary>Lets the screen settle, saves it as "name.png", and fails on what a player could not read or hit.</summary>
    public void Shoot(GameRun game, string name, float settleSeconds = 0.5f)
    {
        game.Run(settleSeconds);
        game.SaveScreenshot(Path.Combine(folder, $"{name}.png"));
        Interlocked.Increment(ref _pictureCount);
        CheckText(game, name);
        CheckTargets(game, name);
    }

    public static void CheckText(GameRun game, string name)
    {
        foreach (var label in game.VisibleLabels())
        {
            if (label.Overflows || label.ShownFontSize < Theme.SmallestText)
            {
                var fault = label.Overflows ? "does not fit" : "is too small";
                throw new PlaytestException($"In {name}, \"{label.Text}\" {fault} ({label.SceneObject.Path})");
            }
        }
    }

    private static void CheckTargets(GameRun game, string name)
    {
        // A scrollbar is never the only way: its whole list can be dragged.
        foreach (var control in game.OperableControls().Where(static control => control is not Scrollbar))
        {
            if (control.UiRect.Size is { X: < SmallestTarget } or { Y: < SmallestTarget })
            {
                throw new PlaytestException($"In {name}, {control.SceneObject.Path} is too small to hit: {control.UiRect.Size}");
            }
        }
    }
}
