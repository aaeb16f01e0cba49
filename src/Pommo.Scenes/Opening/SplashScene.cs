/*
 * Builds the splash as one timed clip. The tiles fall into a square, which swells and vanishes at
 * Burst just as Pommo, rays and confetti appear; the name and a voice call follow. DroppingTile
 * adds each tile's keys to the clip that Build has started, so the tiles must be added before the
 * clip goes to the Animator. The controller is made first because the clip calls it.
 */
using Pommo.Menu.Splash;
using Pommo.Scenes.Common;
using static Pommo.Sound.SoundManager;

namespace Pommo.Scenes.Opening;

/// <summary>Four tiles drop into a square, and Pommo springs out of it.</summary>
internal static class SplashScene
{
    private const float Length = 3;
    private const float FirstDrop = 0.35f;
    private const float DropInterval = 0.14f;
    private const float DropTime = 0.18f;
    /// <summary>
    /// Tied to the drops: the last tile starts at 0.35 + 3 × 0.14 = 0.77 and lands at 0.95, exactly
    /// when the square begins to swell at Burst - 0.2. Slower drops need a later burst.
    /// </summary>
    private const float Burst = 1.15f;

    /// <summary>
    /// The lower corners come first, so the upper tiles land on top of them.
    /// </summary>
    private static readonly Vector2[] Corners = [new(-52, -52), new(52, -52), new(-52, 52), new(52, 52)];

    public static SceneObject Build()
    {
        var controller = new SplashAnimationController
        {
            _companyCallSeList = [SoundRequestItem.Se("Voice/Pommo/Hello"), SoundRequestItem.Se("Voice/Pommo/Happy")],
        };
        var square = Ui.Box("Square").At(0, 150);
        var pommo = PommoFigure.Build("Happy").At(0, 130).Scaled(1.15f);
        var rays = Scenery.Rays(720).At(0, 130);
        var confetti = Scenery.Confetti(40).At(0, 110).Inactive();
        var name = Theme.Text("ポンモ工房", 60).At(0, -190);

        var clip = new Clip(Length)
            .Scale(square, (Burst - 0.2f, 1), (Burst - 0.06f, 1.15f), (Burst, 0))
            .Scale(pommo, (Burst, 0), (Burst + 0.3f, 1, Ease.OutBack))
            .Fade(rays, (Burst, 0), (Burst + 0.3f, 1))
            .Active(confetti, (Burst, true))
            .Fade(name, (Burst + 0.2f, 0), (Burst + 0.6f, 1))
            .MoveY(name, (Burst + 0.2f, -24), (Burst + 0.6f, 0, Ease.OutCubic))
            .Sounding("Jingle/Splash", Burst)
            .Event(Burst + 0.7f, controller.CompanyCall);
        foreach (var (index, corner) in Corners.Index())
        {
            square.Add(DroppingTile(clip, FirstDrop + index * DropInterval).At(corner.X, corner.Y));
        }

        var show = Ui.Cover("Show", rays, Ui.Image("Splash/Cloud").Scaled(1.8f).At(0, 20), square, pommo, confetti, name)
            .With(new Animator(new AnimationGraph().State(SplashAnimationController.SPLASH_ANIAMTION_STATE, clip)), controller);
        return SceneFrame.Menu(
            AppDefine.MenuType.Splash, SceneFrame.Canvas("Canvas", Ui.Image("Splash/Backdrop").Stretch(), show.AfterActivate()));
    }

    private static SceneObject DroppingTile(Clip clip, float start)
    {
        var tile = Ui.Image("Splash/Tile");
        var landing = start + DropTime;
        // The third tile, for example, starts at 0.63, lands at 0.81, is flattest at 0.86 and has
        // its shape back at 0.97. The height counts from the tile's own corner, so 0 is its
        // resting place.
        clip.Fade(tile, (start, 0), (start + 0.06f, 1))
            .MoveY(tile, (start, 260), (landing, 0, Ease.InQuad))
            .Squash(tile, (landing, 0), (landing + 0.05f, 0.16f), (landing + 0.16f, 0))
            .Sounding("Se/Put", landing);
        return tile;
    }
}
