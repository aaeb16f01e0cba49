/*
 * Sizes its targets and the optional scaler once, at start, and then disables itself, so a target
 * added or resized later keeps whatever size it has.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Gives some rectangles, and a canvas's scaler, the content resolution.</summary>
internal sealed class ContentResolutionSizeSetter : Component
{
    internal CanvasScaler? _canvasScaler;
    internal UiRect[] _targets = [];

    protected override void OnStart()
    {
        foreach (var target in _targets)
        {
            target.Size = ContentResolutionSizeManager.Resolution;
        }

        _canvasScaler?.ReferenceResolution = ContentResolutionSizeManager.Resolution;
        Enabled = false;
    }
}
