/*
 * Shows a local file's text as a scrolling column of labels under its owner, and reports progress,
 * failures and messages through the callbacks. The constructor builds the surface inactive, so
 * nothing is seen until IsVisible is set. Load empties the column and refills it through Write,
 * while EvaluateScript either adds text by the same method or passes a message on.
 */
using Pommo.Engine.Platform;

namespace Pommo.Scenes.Platform;

/// <summary>Shows a local page as scrolling text. Its scripts can call <c>document.write</c> and <c>bridge.call</c>.</summary>
internal sealed class TextWebView : IWebView
{
    private const float Spacing = 20;
    private const float ScrollbarRoom = 40;

    private readonly SceneObject _owner;
    private readonly WebViewCallbacks _callbacks;
    private readonly SceneObject _page = Layout.Column(Spacing)
        .Padding(new Margins(Spacing, Spacing, ScrollbarRoom, Spacing))
        .Set<StackLayout>(static column => column.FillAcross = true);

    public TextWebView(SceneObject owner, WebViewCallbacks callbacks, bool isTransparent)
    {
        _owner = owner;
        _callbacks = callbacks;
        Surface = Theme.Scroll("WebPage", Theme.ContentWidth, Theme.ContentWidth, _page).IgnoreLayout().Inactive();
        Surface.Require<Image>().Enabled = !isTransparent;
        owner.Add(Surface.OnLayer(owner.Layer));
    }

    public SceneObject Surface { get; }

    public bool IsVisible
    {
        get => Surface.IsActive;
        set => Surface.SetActive(value);
    }

    /// <summary>
    /// Turns margins into a centre measured from the middle of the screen. On a screen 1000 wide, a
    /// left margin of 100 alone leaves an area 900 wide centred at 550, passed on as 50.
    /// </summary>
    public void SetMargins(int left, int top, int right, int bottom)
    {
        var area = new Margins(left, top, right, bottom).Inside(Screen.Bounds);
        SetCenterAndSize(area.Center - Screen.Size / 2, area.Size);
    }

    public void SetCenterAndSize(Vector2 center, Vector2 size)
    {
        // The size comes in screen pixels but the rectangle is in canvas units: 900 pixels at a
        // scale factor of 1.5 become 600. Without a canvas above the owner the two count as equal.
        Surface.UiRect.Size = size / (_owner.GetInParents<Canvas>()?.ScaleFactor ?? 1);
        Surface.Transform.LocalPosition = new Vector3(_owner.UiRect.ScreenToLocal(center + Screen.Size / 2), 0);
    }

    public void Load(string url)
    {
        _callbacks.OnStarted(url);
        // The old page goes before the new one is read, so a failed load leaves the column empty.
        foreach (var paragraph in _page.Children)
        {
            paragraph.Destroy();
        }

        try
        {
            // An address that is not a file throws into the catch below, so it ends in OnError
            // just as an unreadable file does, and OnLoaded is not called.
            Write(Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsFile
                ? File.ReadAllText(address.LocalPath)
                : throw new IOException("Only local pages can be shown."));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _callbacks.OnError($"{url}: {exception.Message}");
            return;
        }

        _callbacks.OnLoaded(url);
    }

    public void EvaluateScript(string script)
    {
        switch (PageText.ReadCall(script))
        {
            case ("document.write", var html):
                Write(html);
                break;
            case ("bridge.call", var message):
                _callbacks.OnMessage(message);
                break;
            default:
                // Only the first 80 characters are reported, which keeps a long script from
                // flooding the report.
                Diagnostics.Report($"The web view cannot run this script: {script[..Math.Min(script.Length, 80)]}");
                break;
        }
    }

    /// <summary>Each paragraph is a label of its own, so that only those in view are drawn.</summary>
    private void Write(string html)
    {
        foreach (var paragraph in PageText.Paragraphs(html))
        {
            // Labels are made after the constructor has set the surface's layer, so each needs the
            // owner's layer for itself.
            _page.Add(Theme.Text(paragraph, Theme.SmallestText)
                .Wrap(Theme.ContentWidth)
                .Align(Anchor.TopLeft)
                .Set<Label>(static label => label.ReadsTags = false)
                .OnLayer(_owner.Layer));
        }
    }
}
