namespace Pommo.Engine.Platform;

/// <summary>A web view's notices. A page sends a message with <c>bridge.call(text)</c>; the rest carry an address or an error.</summary>
public sealed record WebViewCallbacks(
    Action<string> OnMessage, Action<string> OnError, Action<string> OnLoaded, Action<string> OnStarted, Action<string> OnHooked);

/// <summary>Makes web views.</summary>
public interface IWebViewService
{
    /// <summary>A hidden web view that lives as long as <paramref name="owner"/>, an object in a canvas.</summary>
    IWebView Create(SceneObject owner, WebViewCallbacks callbacks, bool isTransparent);
}
