using Pommo.Scenes.Play;

namespace Pommo.Scenes.Tutorials;

/// <summary>A page of a tutorial's book: a heading, a moving picture, and a line or two.</summary>
internal static class BookPage
{
    public const float Height = 570;

    private const float PictureHeight = (5 * HowToPlay.Cell) + 32;

    public static SceneObject Of(string heading, SceneObject picture, string text) =>
        Layout.Column(20, Theme.Outlined(heading, 40, Palette.Gold), picture.NoHits(), Theme.Body(text)).Anchor(Anchor.Top);

    /// <summary>A patch of sky, for a picture that shows no field.</summary>
    public static SceneObject Stage(params ReadOnlySpan<SceneObject> content) =>
        Ui.Box("Picture", Ui.Image("Sky/Day").Size(Theme.ContentWidth, 1030).At(0, -120), Scenery.Cloud(-190, -150, 1.1f, 0.6f))
            .Add(content)
            .Size(Theme.ContentWidth, PictureHeight)
            .Clip(26);

    /// <summary>A picture that pulses towards the right.</summary>
    public static SceneObject Arrow(float x, float y = 0) => Ui.Icon("Ui/Icon/Right", 64).At(x, y).Swaying(8, 1);
}
