using System.Text.RegularExpressions;
using Pommo.Engine.UI;
using Pommo.Scenes;

namespace Pommo.Playtest.Tours;

/// <summary>A walk by touches to every screen and window, with a picture of each. Its legs stand alone and can run side by side.</summary>
internal sealed partial class Tour(string folder)
{
    private const float SmallestTarget = 72;
    private const float ClipTolerance = 2;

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
        ["full"] = FullTour.Walk,
        ["full-result"] = FullTour.Result,
    };

    public int PictureCount => _pictureCount;

    /// <summary>Lets the screen settle, saves it as "name.png", and fails on what a player could not read or hit.</summary>
    public void Shoot(GameRun game, string name, float settleSeconds = 0.5f) => Shoot(game, name, settleSeconds, forPlayers: true);

    /// <summary>As <see cref="Shoot(GameRun, string, float)"/>, for a developer's tool, whose point is to show the code's names.</summary>
    public void ShootTool(GameRun game, string name, float settleSeconds = 0.5f) => Shoot(game, name, settleSeconds, forPlayers: false);

    public static void CheckText(GameRun game, string name, bool forPlayers = true)
    {
        foreach (var label in game.VisibleLabels())
        {
            var fault = label.Overflows ? "does not fit"
                : label.ShownFontSize < Theme.SmallestText ? "is too small"
                : IsCutByClip(label) ? "is cut off by what holds it"
                : forPlayers && Identifier().Match(WithoutAddresses().Replace(label.Text, "")) is { Success: true } found
                    ? $"shows the code's name \"{found.Value}\""
                : null;
            if (fault is not null)
            {
                throw new PlaytestException($"In {name}, \"{label.Text}\" {fault} ({label.SceneObject.Path})");
            }
        }
    }

    private void Shoot(GameRun game, string name, float settleSeconds, bool forPlayers)
    {
        game.Run(settleSeconds);
        game.SaveScreenshot(Path.Combine(folder, $"{name}.png"));
        Interlocked.Increment(ref _pictureCount);
        CheckText(game, name, forPlayers);
        CheckTargets(game, name);
    }

    /// <summary>
    /// Whether a clip hides part of the label's text, where the label's rectangle holds text. A clip that is a window onto something
    /// longer than itself, a list or a strip that scrolls, does not count: its rows come and go at its edges.
    /// </summary>
    private static bool IsCutByClip(Label label)
    {
        var text = TextBounds(label);
        SceneObject? inside = null;
        for (var node = label.SceneObject; node is not null && !SortsItself(node); (inside, node) = (node, node.Parent))
        {
            if (node.Get<RectClip>() is { Enabled: true } clip && !IsWindowOnto(clip, inside)
                && text.Intersect(clip.UiRect.ScreenBounds).Size is var kept && Vector2.Distance(kept, text.Size) > ClipTolerance)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsWindowOnto(RectClip clip, SceneObject? content) =>
        content?.Transform is UiRect inner
        && inner.ScreenBounds.Size - clip.UiRect.ScreenBounds.Size is { X: > ClipTolerance } or { Y: > ClipTolerance };

    // A canvas that sorts itself is drawn apart from the clips above it.
    private static bool SortsItself(SceneObject node) => node.Get<Canvas>() is { } canvas && canvas.SortingCanvas == canvas;

    private static Rect TextBounds(Label label)
    {
        var (rect, box) = (label.UiRect, label.UiRect.ScreenBounds);
        var scale = rect.Width > 0 ? box.Width / rect.Width : 1;
        var shrink = label.ShownFontSize / label.FontSize;
        var size = Vector2.Min(new Vector2(label.PreferredWidth, label.PreferredHeight) * shrink * scale, box.Size);
        return new Rect(box.Min + (box.Size - size) * label.Alignment.ToFraction(), size);
    }

    // Words joined by underscores, a word run into a serial number, format holes, file names and resource paths.
    [GeneratedRegex(@"[A-Za-z]\w*_\w+|[A-Za-z]{2,}\d{3,}|\{\w*(:[^}]*)?\}|@[A-Z_]+@|\w\.(png|json|lua|svg|ogg)\b|[A-Z]\w*/[A-Z0-9]\w*")]
    private static partial Regex Identifier();

    // A web address or a path of the player's own files is something to go to, not a name of the code's; nor is the build's commit,
    // whose letters and digits can fall as a word run into a serial number.
    [GeneratedRegex(@"https?://\S+|(?<!\S)(/|[A-Z]:\\)\S+|\b[0-9a-f]{7,40}\b")]
    private static partial Regex WithoutAddresses();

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
