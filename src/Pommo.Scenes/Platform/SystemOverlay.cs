using Pommo.Scenes.Common;

namespace Pommo.Scenes.Platform;

/// <summary>
/// Something that the system shows above the whole game. The game gets no input meanwhile, and the overlay works its own buttons,
/// because the game may have switched its pointer events off.
/// </summary>
internal sealed class SystemOverlay : Component
{
    private const float PressedScale = 0.95f;

    private readonly InputTrap _input = new();
    private Button? _pressed;

    public event Action? BackPressed;

    /// <summary>A tap that was not on a button.</summary>
    public event Action? Tapped;

    public static SystemOverlay Open(string name, params ReadOnlySpan<SceneObject> content)
    {
        var overlay = new SystemOverlay();
        Ui.Canvas(name, CanvasOrder.System, content).With(overlay._input, overlay).Spawn(World.Current.Scenes.PersistentRoot);
        return overlay;
    }

    public void Close() => SceneObject.Destroy();

    protected override void OnUpdate()
    {
        if (_input.WasPressed(Key.Back))
        {
            BackPressed?.Invoke();
        }
        else if (_input.Touches is [{ Phase: TouchPhase.Began or TouchPhase.Ended } touch, ..])
        {
            Follow(touch, UiHits.First(touch.Position)?.Get<Button>());
        }
    }

    private void Follow(Touch touch, Button? under)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            _pressed = under;
            _pressed?.SceneObject.Scaled(PressedScale);
        }
        else if (touch.IsLetGo)
        {
            // The game went away, as when it lost the focus, and the player lifted nothing: nothing is tapped.
            _pressed?.SceneObject.Scaled(1);
        }
        else if (_pressed is null)
        {
            Tapped?.Invoke();
        }
        else
        {
            _pressed.SceneObject.Scaled(1);
            if (under == _pressed)
            {
                under.Click();
            }
        }
    }
}
