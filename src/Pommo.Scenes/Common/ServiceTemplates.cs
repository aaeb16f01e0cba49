/*
 * Gives the catalog the builders of four service objects, each under a path that serves as its
 * key. Two builders only wrap a component in an object, while the video and review ones also build
 * the interface that their component works with. Register passes functions, not finished objects.
 */
using Pommo.Ads;
using Pommo.Analytics;
using Pommo.Review;

namespace Pommo.Scenes.Common;

/// <summary>The objects that keep the ads, the analytics and the review question for the whole run.</summary>
internal static class ServiceTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(ADSManager.VIDEO_TEMPLATE_PATH, VideoWrapper);
        catalog.AddTemplate("Scene/Common/ADS/BannerADSManager", () => new SceneObject("BannerADSManager").With(new BannerADSManager()));
        catalog.AddTemplate(
            "Scene/Common/Attribution/AttributionManager", () => new SceneObject("Attribution").With(new AttributionManager()));
        catalog.AddTemplate("Scene/Common/RequestReview", ReviewQuestion);
    }

    private static SceneObject VideoWrapper()
    {
        // The cover is both a child of the wrapper and the object in _waitingCover, so the
        // component can reach it directly. It starts inactive, so nothing is shaded before a wait.
        var cover = Ui.Canvas(
                "VideoWait",
                CanvasOrder.Notices,
                Ui.Fill("Shade", Palette.Ink.WithAlpha(0.45f)),
                Theme.Outlined("動画をよみこみ中…", 40))
            .Inactive();
        return new SceneObject("TitleVideo", cover).With(new PlatformVideoADS { _waitingCover = cover });
    }

    private static SceneObject ReviewQuestion()
    {
        // Created ahead of the window because both button handlers capture it. The same instance
        // must be attached below, or the answers, false for the plain button and true for the good
        // one, would reach another object.
        var review = new ReviewRequest();
        return Ui.Canvas("RequestReview", CanvasOrder.Notices, Theme.Window(
                "Review", "おねがい",
                PommoFigure.Build("Happy"),
                Theme.Body("ポンモは楽しんでもらえたかな？\nストアで感想を教えてくれる？"),
                Layout.Row(
                    Theme.Button("またこんど", Tone.Plain).OnClick(() => review.OnYesNoButtonClick(false)),
                    Theme.Button("いいよ", Tone.Good).OnClick(() => review.OnYesNoButtonClick(true)))))
            .With(review);
    }
}
