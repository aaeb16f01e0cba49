/*
 * Opens an overlay with the text to share and, when the image file exists, its preview and path.
 * Share assembles the window from the helpers, closes the overlay of an earlier call and then
 * connects the buttons to the new one. The copy button hands the message label to CopyClipbord and
 * changes its own caption.
 */
using Pommo.Engine.Platform;
using Pommo.Utilities;

namespace Pommo.Scenes.Platform;

/// <summary>Stands in for the share sheet: shows the text and where the picture lies, for the player to pass on by hand.</summary>
internal sealed class ShareDialog : IShareSheet
{
    public const string Name = "Share";

    private const float PreviewHeight = 300;
    private const float InsetPadding = 24;

    private SystemOverlay? _open;

    public void Share(string text, string link, string imagePath)
    {
        // Trim removes the line break left over when text or link is empty.
        var message = $"{text}\n{link}".Trim();
        var copier = new CopyClipbord();
        var copy = Theme.Button("文をコピー", Tone.Sky).With(copier);
        var close = Theme.Button("とじる");
        // File.Exists is also false for a null or empty path, so Preview reads only a file that
        // was found.
        SceneObject[] picture = File.Exists(imagePath) ? [.. Preview(imagePath), Location(imagePath)] : [];
        var window = Theme.Window("Window", "シェア", [Message(message, out var label), .. picture, Layout.Row(copy, close)]);

        _open.OrNull()?.Close();
        _open = SystemOverlay.Open(Name, window);
        _open.BackPressed += _open.Close;
        // The handler binds to the overlay held now, so a later Share does not redirect it.
        close.OnClick(_open.Close);
        copy.OnClick(() =>
        {
            copier.Copy(label);
            copy.GetInChildren<Label>()?.Text = "コピーしたよ";
        });
    }

    private static SceneObject Message(string text, out Label label) =>
        Layout.Column(Verbatim(Theme.Text("", 26), text).Wrap(Theme.ContentWidth - 2 * InsetPadding).Ref(out label))
            .With(new Image { Sprite = Sprite.Load("Ui/Panel/Inset") })
            .Padding(InsetPadding);

    /// <summary>
    /// If FromPng gives null the preview is left out, while the location still appears.
    /// </summary>
    private static SceneObject[] Preview(string file) =>
        Picture.FromPng("Preview", File.ReadAllBytes(file)) is { } picture
            ? [Ui.Image(new Sprite(picture)).Size(Theme.ContentWidth, PreviewHeight).Set<Image>(static image => image.KeepAspect = true)]
            : [];

    private static SceneObject Location(string file) =>
        Layout.Column(2, Theme.Text("画像はここに保存したよ", 24), Verbatim(Theme.Caption(""), file).Wrap(Theme.ContentWidth));

    /// <summary>
    /// Assignment runs from left to right, so tag reading is off before the text arrives.
    /// </summary>
    private static SceneObject Verbatim(SceneObject label, string text) =>
        label.Set<Label>(target => (target.ReadsTags, target.Text) = (false, text));
}
