using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Makes a rectangle cover the whole screen without distortion; it overflows on one axis.</summary>
internal sealed class FitCanvas : Component
{
    /// <summary>The nearest one above, unless set.</summary>
    internal CanvasScaler? _canvasScaler;

    /// <summary>The component's own, unless set.</summary>
    internal UiRect? _rect;

    public void FillCanvas()
    {
        if (_rect is null || _canvasScaler is null)
        {
            return;
        }

        var ratio = _rect.Width / _rect.Height;
        var (width, height) = (Screen.Size.X, Screen.Size.Y);
        var matchesWidth = width / height >= ratio;
        _canvasScaler.ReferenceResolution = new Vector2(matchesWidth ? width : height);
        _canvasScaler.Match = matchesWidth ? 0 : 1;
        _rect.Size = matchesWidth ? new Vector2(width, width / ratio) : new Vector2(ratio * height, height);
    }

    protected override void OnStart()
    {
        _canvasScaler ??= SceneObject.GetInParents<CanvasScaler>();
        _rect ??= Transform as UiRect;
        FillCanvas();
    }
}
