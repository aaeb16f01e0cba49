namespace Pommo.Engine.UI;

/// <summary>A value between two limits, set by pressing or dragging along a track, from left to right. Give the limits first.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    /// <summary>Raised at once on every real change, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    public float MinValue { get; set => Change(ref field, value); }

    public float MaxValue { get; set => Change(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Change(ref field, value); }

    /// <summary>Stretched from its parent's left edge up to the value.</summary>
    public UiRect? Fill { get; set => Change(ref field, value); }

    /// <summary>Anchored at the value, along its parent, which is the track.</summary>
    public UiRect? Handle { get; set => Change(ref field, value); }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotice(value);
            if (_value != before)
            {
                Diagnostics.Guard(ValueChanged, _value);
            }
        }
    }

    /// <summary>The value as 0 to 1.</summary>
    public float NormalizedValue
    {
        get => Scalar.InverseLerp(MinValue, MaxValue, _value);
        set => Value = Scalar.Lerp(MinValue, MaxValue, value);
    }

    public void SetWithoutNotice(float value)
    {
        _value = Math.Max(MinValue, Math.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
        Fill?.AnchorMax = Fill.AnchorMax with { X = NormalizedValue };
        Handle?.AnchorMin = Handle.AnchorMin with { X = NormalizedValue };
        Handle?.AnchorMax = Handle.AnchorMax with { X = NormalizedValue };
    }

    bool IDragHandler.DragsAtOnce => true;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (CanInteract)
        {
            OnPress(pointer);
        }
    }

    private protected override void OnPress(Pointer pointer)
    {
        var track = (Handle ?? Fill)?.Parent as UiRect ?? UiRect;
        NormalizedValue = Scalar.InverseLerp(track.Bounds.X, track.Bounds.Right, track.ScreenToLocal(pointer.Position).X);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Value = _value;
    }
}
