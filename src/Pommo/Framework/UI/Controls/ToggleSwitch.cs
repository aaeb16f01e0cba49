using System.Collections;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>An on/off switch whose knob slides across while its icons and colour change. It takes no presses on the way.</summary>
internal sealed class ToggleSwitch : Toggle
{
    internal Color _offColorBackGround = Color.Gray;
    internal Color _onColorBackGround = new(0, 1, 0);
    internal required Image _backGroundImage;

    /// <summary>The share of the way covered in a second.</summary>
    internal float _transitionSpeed = 1;
    internal required UiRect _handleRectTransform;
    internal required SceneObject _onIconObject;
    internal required SceneObject _offIconObject;

    /// <summary>The knob's places for on and for off.</summary>
    private readonly Vector3[] _handlePositionArray = new Vector3[2];
    private bool _disableTransition;
    private Routine? _move;

    /// <summary>Sets the value with no animation.</summary>
    public void SetValueOnDirect(bool on)
    {
        _move?.Stop();
        _disableTransition = true;
        IsOn = on;
        Place();
        _disableTransition = false;
    }

    protected override void OnCreate() => TintsTarget = false;

    protected override void OnStart()
    {
        Place();
        ValueChanged += OnValueChanged;
    }

    private void OnValueChanged(bool on)
    {
        if (_disableTransition)
        {
            return;
        }

        _move?.Stop();
        _move = StartRoutine(Move(on));
        if (_move.IsDone)
        {
            Place();
        }
    }

    private void Place()
    {
        var reach = (UiRect.Width - _handleRectTransform.Width) / 2;
        _handlePositionArray[0] = _handleRectTransform.LocalPosition with { X = UiRect.Bounds.Center.X + reach };
        _handlePositionArray[1] = _handleRectTransform.LocalPosition with { X = UiRect.Bounds.Center.X - reach };
        _onIconObject.SetActive(true);
        _offIconObject.SetActive(true);
        Pose(IsOn ? 1 : 0);
    }

    /// <param name="onness">0 is off and 1 is on.</param>
    private void Pose(float onness)
    {
        _handleRectTransform.LocalPosition = Vector3.Lerp(_handlePositionArray[1], _handlePositionArray[0], onness);
        _onIconObject.Get<OpacityGroup>()?.Alpha = onness;
        _offIconObject.Get<OpacityGroup>()?.Alpha = 1 - onness;
        _backGroundImage.Color = Color.Lerp(_offColorBackGround, _onColorBackGround, onness);
    }

    private IEnumerator Move(bool on)
    {
        Enabled = false;
        try
        {
            for (var t = 0f; t < 1; t += Clock.DeltaTime * _transitionSpeed)
            {
                Pose(on ? t : 1 - t);
                yield return null;
            }
        }
        finally
        {
            // Also when its window closes in mid-move, or the switch would stay dead.
            Pose(on ? 1 : 0);
            Enabled = true;
        }
    }
}
