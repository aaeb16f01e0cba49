using Pommo.Processor;

namespace Pommo.UI.AreaMap;

/// <summary>Sits on a window, and keeps swipes from moving the map behind it. In any other scene it does nothing.</summary>
internal sealed class AreaMapSwipeBlocker : Component
{
    private AreaMapSwipeController? _controller;

    protected override void OnStart()
    {
        _controller = AreaMapProcessor.Current?.AreaMapUIManager.SwipeController;
        Enabled = _controller is not null;
    }

    // Every frame, since another window that closes switches the swipes on again.
    protected override void OnUpdate() => _controller?.Enable = false;

    protected override void OnDisable() => _controller?.Enable = true;
}
