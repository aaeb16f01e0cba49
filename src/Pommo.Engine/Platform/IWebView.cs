namespace Pommo.Engine.Platform;

/// <summary>A page shown in front of its owner. Margins and placement are in screen pixels.</summary>
public interface IWebView
{
    /// <summary>The objects that show the page, which pointers can hit.</summary>
    SceneObject Surface { get; }

    bool IsVisible { get; set; }

    void SetMargins(int left, int top, int right, int bottom);

    /// <summary><paramref name="center"/> counts from the middle of the screen.</summary>
    void SetCenterAndSize(Vector2 center, Vector2 size);

    void Load(string url);

    void EvaluateScript(string script);
}
