using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>
/// Keeps a panel on the safe area, or on the strip above or below it. A strip is measured in screen pixels, so it belongs on an
/// unscaled overlay, spanning its width, with its pivot at the bottom.
/// </summary>
internal sealed class SetCanvasAreaSize : Component
{
    internal AreaType _areaType = AreaType.SafeArea;
    internal required UiRect _target;

    public enum AreaType
    {
        Top,
        SafeArea,
        Buttom,
    }

    protected override void OnUpdate()
    {
        var safe = SafeArea.Area;
        switch (_areaType)
        {
            case AreaType.Top:
                PlaceStrip(safe.Top, Screen.Height - safe.Top);
                break;
            case AreaType.Buttom:
                PlaceStrip(0, safe.Y);
                break;
            case AreaType.SafeArea:
                _target.AnchorMin = safe.Min / Screen.Size;
                _target.AnchorMax = safe.Max / Screen.Size;
                break;
        }
    }

    private void PlaceStrip(float bottom, float height)
    {
        _target.Position = _target.Position with { Y = bottom };
        _target.ExtraSize = new Vector2(0, height);
    }
}
