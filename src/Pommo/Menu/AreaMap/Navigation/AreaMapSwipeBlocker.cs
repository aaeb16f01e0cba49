using Pommo.Processor;

namespace Pommo.UI.AreaMap;

/// <summary>Sits on a window, and keeps swipes from moving the map behind it. In any other scene it does nothing.</summary>
internal sealed class AreaMapSwipeBlocker : Component
{
    private AreaMapSwipeController? _controller;

    // Looked up at each opening, for a window that lives across scenes opens over a map that came after it.
    protected override void OnEnable() => _controller = AreaMapProcessor.Current?.AreaMapUIManager.SwipeController;

    // Every frame, since another window that closes switches the swipes on again.
    protected override void OnUpdate() => _controller.OrNull()?.Enable = false;

    protected override void OnDisable()
    {
        _controller.OrNull()?.Enable = true;
        _controller = null;
    }
}
