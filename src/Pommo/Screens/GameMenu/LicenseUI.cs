namespace Pommo.UI;

/// <summary>The page that shows the licences of the software that ships with the game.</summary>
internal sealed class LicenseUI : GameMenuPageUI
{
    public const string LICENSE_FILE_LIST_FILE_PATH = "License/LICENSE_FILE_LIST";

    internal required WebView _webView;

    /// <summary>The script that appends a text, and a line break, to the page.</summary>
    public static string CreateWriteScript(string text)
    {
        var escaped = text
            .Replace("\\", "\\\\", StringComparison.Ordinal)
            .Replace("\"", "\\\"", StringComparison.Ordinal)
            .Replace("\n", "<br>", StringComparison.Ordinal)
            .Replace("\r", "<br>", StringComparison.Ordinal);
        return $"document.write(\"{escaped}<br>\");";
    }

    protected override void OnStart()
    {
        base.OnStart();
        var paths = Resources.LoadText(LICENSE_FILE_LIST_FILE_PATH)?.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries) ?? [];
        foreach (var text in paths.Select(Resources.LoadText).OfType<string>())
        {
            _webView.EvaluateJS(CreateWriteScript(text));
        }
    }
}
