namespace Pommo.Engine.Platform;

/// <summary>A page shown above the game. Margins and placement are in screen pixels.</summary>
public interface IWebView
{
    bool IsVisible { get; set; }

    void SetMargins(int left, int top, int right, int bottom);

    /// <summary><paramref name="center"/> counts from the middle of the screen.</summary>
    void SetCenterAndSize(Vector2 center, Vector2 size);

    void Load(string url);

    void EvaluateScript(string script);
}
