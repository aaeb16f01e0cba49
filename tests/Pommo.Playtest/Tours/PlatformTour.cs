/*
 * Opens an advert, a share dialog and a web page over the widget scene, one after another in a
 * single run. The first two are called through the host's services; the web view is built here and
 * placed in a window. Each screen must be gone before the next opens, or it would show in its
 * picture.
 */
using Pommo.Engine.Platform;
using Pommo.Engine.UI;
using Pommo.Scenes;
using Pommo.Scenes.Debugging;
using Pommo.Scenes.Platform;
using Pommo.UI;

namespace Pommo.Playtest.Tours;

/// <summary>The stand-ins for the platform's own screens, opened over the debug scene as the game would open them.</summary>
internal static class PlatformTour
{
    public static void Walk(Tour tour)
    {
        using var game = new GameRun(new() { Scene = WidgetScene.Name });
        game.WaitForScene(WidgetScene.Name);

        var ads = game.World.Host.Service<IAdsService>();
        ads.Initialize("", isTestMode: true);
        ads.Show("video");
        tour.Shoot(game, "platform-ad", settleSeconds: 1.2f);
        // Saved while the advert is still up, because the share dialog below needs a real picture
        // file.
        var picture = Path.Combine(game.DataFolder, "picture.png");
        game.SaveScreenshot(picture);
        game.Tap("スキップ");
        game.WaitUntilGone(AdPicture.Name);

        game.World.Host.Service<IShareSheet>().Share("ポンモで 24,860点をとったよ！ いっしょに空のあなをふさごう。 #ポンモ", "", picture);
        tour.Shoot(game, "platform-share");
        game.Back();
        game.WaitUntilGone(ShareDialog.Name);

        var area = Ui.Fill("Page", Color.Clear).Anchor(Anchor.Center).Size(Theme.ContentWidth, 720);
        var page = area.Attach(new WebView { _container = area.UiRect, _defaultUrl = "Pages/License.html" });
        Ui.Canvas("Licences", 1, Theme.Window("Window", "ライセンス", area)).Spawn();
        // The page is spawned before anything is written to it. Twelve long paragraphs give it
        // text to wrap and fill its height.
        for (var i = 1; i <= 12; i++)
        {
            page.EvaluateJS($"document.write('おしらせ {i}<br>この段落は、ひとつの行におさまらないほど長いので、折り返して表示されます。');");
        }

        tour.Shoot(game, "platform-web-view");
    }
}
