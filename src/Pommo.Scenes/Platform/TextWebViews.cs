using Pommo.Engine.Platform;

namespace Pommo.Scenes.Platform;

/// <summary>Stands in for the platform's browser component.</summary>
internal sealed class TextWebViews : IWebViewService
{
    public IWebView Create(SceneObject owner, WebViewCallbacks callbacks, bool isTransparent) =>
        new TextWebView(owner, callbacks, isTransparent);
}
