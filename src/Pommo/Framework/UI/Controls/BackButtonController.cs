using Pommo.Engine.UI;
using Pommo.Inputs;

namespace Pommo.UI;

/// <summary>Lets the back key press a button, as long as a finger could.</summary>
internal sealed class BackButtonController : Component, IBackButton, IComparable<BackButtonController>
{
    internal required Button? _button;

    /// <summary>The nearest canvas above the button.</summary>
    private Canvas? _graphicRaycaster;

    /// <summary>The canvas whose sorting applies to the button.</summary>
    private Canvas? _canvas;

    public bool CanClick() =>
        _button is { CanInteract: true } && _graphicRaycaster is not null
        && UiHits.First(_button.UiRect.ScreenBounds.Center) == _button.SceneObject;

    public void Click() => _button?.Click();

    /// <summary>The one that is drawn in front comes first. Depths and distances that differ only by rounding count as equal.</summary>
    public int CompareTo(BackButtonController? other)
    {
        var (mine, theirs) = (Backness(_canvas), Backness(other?._canvas));
        var order = mine.Mode.CompareTo(theirs.Mode);
        order = order != 0 ? order : Compare(mine.Depth, theirs.Depth);
        order = order != 0 ? order : mine.Layer.CompareTo(theirs.Layer);
        order = order != 0 ? order : mine.Order.CompareTo(theirs.Order);
        return order != 0 ? order : Compare(mine.Distance, theirs.Distance);

        static int Compare(float a, float b) => Scalar.Approximately(a, b) ? 0 : a.CompareTo(b);
    }

    protected override void OnStart()
    {
        _graphicRaycaster = _button?.SceneObject.GetInParents<Canvas>();
        _canvas = _graphicRaycaster?.SortingCanvas;
    }

    protected override void OnEnable() => BackButtonManager.AddActiveBackButtonController(this);

    protected override void OnDisable() => BackButtonManager.RemoveActiveBackButtonController(this);

    private static (CanvasMode Mode, float Depth, int Layer, int Order, float Distance) Backness(Canvas? canvas) => canvas switch
    {
        null => default,
        { Mode: CanvasMode.Overlay } => (canvas.Mode, 0, 0, -canvas.SortingOrder, 0),
        _ => (canvas.Mode, -canvas.Camera?.Depth ?? 0, -canvas.SortingLayer, -canvas.SortingOrder, canvas.PlaneDistance),
    };
}
