using Pommo.Inputs;

namespace Pommo.Debugging;

/// <summary>Shows and hides a panel, under the second finger, when a third finger joins two that are held.</summary>
internal sealed class DebugUIVisibleController : Component
{
    private const int FINGERS = 3;

    internal SceneObject? _debugUI;

    private int _lastCount;

    protected override void OnStart()
    {
        if (_debugUI is null)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        if (InputManager.Instance is not { } input || _debugUI is null)
        {
            return;
        }

        var count = input.GetToushCount();
        if (input.IsTouch(0) && input.IsTouch(1) && _lastCount < FINGERS && count >= FINGERS)
        {
            _debugUI.SetActive(!_debugUI.IsActive);
            _debugUI.Transform.Position = input.GetOriginalTouchNowPosition(1);
        }

        _lastCount = count;
    }
}
