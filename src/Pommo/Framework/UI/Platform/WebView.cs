using Pommo.Debugging;
using Pommo.Engine.Platform;
using Pommo.Engine.UI;
using Pommo.Utilities;

namespace Pommo.UI;

/// <summary>Shows a shipped page or a web address over a rectangle of a menu, through the platform's web view.</summary>
internal sealed class WebView : Component
{
    private const int SIDE_MARGIN = 5;
    private const int TOP_MARGIN = 100;

    /// <summary>It must catch hits: the page is hidden whenever something else is hit at its position.</summary>
    internal required UiRect _container;

    /// <summary>An address that starts with "http", or a shipped page such as "Pages/License.html".</summary>
    internal required string _defaultUrl;

    private readonly Queue<string> _waitingScripts = new();
    private IWebView? _webView;
    private bool _isLoaded;
    private Canvas? _canvas;

    /// <summary>Receives every message that the page sends.</summary>
    public Action<string>? OnWebViewCallbackAction { get; set; }

    internal bool isTransparent { get; init; }

    private Vector2 ContainerScreenPosition => _canvas!.WorldToScreen(_container.Position);

    /// <summary>Scripts sent before the page has loaded wait for it, and run in their order.</summary>
    public void EvaluateJS(string script)
    {
        _waitingScripts.Enqueue(script);
        RunWaitingScripts();
    }

    public void Reposition()
    {
        if (_canvas is not null)
        {
            _webView?.SetCenterAndSize(ContainerScreenPosition - Screen.Size / 2, _container.Size * _canvas.ScaleFactor);
        }
    }

    protected override void OnStart()
    {
        var callbacks = new WebViewCallbacks(CallFromJS, CallOnError, CallOnLoaded, CallOnStarted, CallOnHooked);
        _webView = Host.Current.Service<IWebViewService>().Create(SceneObject, callbacks, isTransparent);
        _webView.SetMargins(SIDE_MARGIN, TOP_MARGIN, SIDE_MARGIN, Screen.Height / 4);
        _webView.IsVisible = true;
        _canvas = _container.SceneObject.GetInParents<Canvas>();
        Reposition();
        _webView.Load(_defaultUrl.StartsWith("http", StringComparison.Ordinal)
            ? _defaultUrl.Replace(" ", "%20", StringComparison.Ordinal)
            : new UriBuilder(Uri.UriSchemeFile, "") { Path = EscapeForLink(CopyPageToDataFolder()) }.Uri.AbsoluteUri);
    }

    protected override void OnUpdate()
    {
        if (_canvas is null || _webView is null)
        {
            return;
        }

        // The container may still be popping in or being laid out when the page is made.
        Reposition();
        if (Raycast.GetRaycastUIHitObject(ContainerScreenPosition) is { } hit)
        {
            _webView.IsVisible = hit == _container.SceneObject || hit.IsWithin(_webView.Surface);
        }
    }

    protected override void OnEnable() => _webView?.IsVisible = true;

    protected override void OnDisable() => _webView?.IsVisible = false;

    private static void CallOnError(string msg) => Logger.Write("CallOnError[{0}]", msg);

    private static void CallOnStarted(string msg) => Logger.Write("CallOnStarted[{0}]", msg);

    private static void CallOnHooked(string msg) => Logger.Write("CallOnHooked[{0}]", msg);

    private void CallFromJS(string msg)
    {
        Logger.Write("CallFromJS[{0}]", msg);
        OnWebViewCallbackAction?.Invoke(msg);
    }

    private void CallOnLoaded(string msg)
    {
        Logger.Write("CallOnLoaded[{0}]", msg);
        _webView?.EvaluateScript("bridge.call('ua=' + navigator.userAgent);");
        _isLoaded = true;
        RunWaitingScripts();
    }

    private void RunWaitingScripts()
    {
        while (_isLoaded && _waitingScripts.TryDequeue(out var script))
        {
            _webView?.EvaluateScript(script);
        }
    }

    /// <summary>
    /// A link's path is taken as partly escaped already: a data folder named "My%20Games" would be read back as "My Games", and on
    /// Unix a "\" in a name as a "/", and the page looked for where it is not.
    /// </summary>
    private static string EscapeForLink(string path)
    {
        var escaped = path.Replace("%", "%25", StringComparison.Ordinal);
        return OperatingSystem.IsWindows() ? escaped : escaped.Replace("\\", "%5C", StringComparison.Ordinal);
    }

    private string CopyPageToDataFolder()
    {
        var source = Host.Current.Content.FindFile(_defaultUrl)
            ?? throw new FileNotFoundException($"There is no shipped page '{_defaultUrl}'.");
        var target = Path.GetFullPath(_defaultUrl, Host.Current.DataFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, File.ReadAllBytes(source));
        return target;
    }
}
