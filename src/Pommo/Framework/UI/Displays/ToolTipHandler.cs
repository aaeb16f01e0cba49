using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Sits on an icon, and shows a <see cref="ToolTip"/> when that is pressed.</summary>
internal sealed class ToolTipHandler : Component, IPressHandler
{
    internal required ToolTip _toolTip;
    internal ShowType _showType = ShowType.OnHold;
    internal Vector2 _toolTipOffset = new(0, 60);
    internal float fixedDuration = 0.5f;

    /// <summary>What a timed balloon is placed at; the icon itself unless the scene says otherwise.</summary>
    internal Transform? target;

    public enum ShowType
    {
        OnHold,
        FixedDuration,
        kMax,
    }

    public string Description { get; set; } = "Default";

    public void OnPointerDown(Pointer pointer)
    {
        if (_showType == ShowType.OnHold)
        {
            _toolTip.Show(Description, Transform, _toolTipOffset);
        }
        else if (_showType == ShowType.FixedDuration)
        {
            _toolTip.ShowTemporary(Description, fixedDuration, target ?? Transform, _toolTipOffset);
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (_showType == ShowType.OnHold)
        {
            _toolTip.Hide(true);
        }
    }

    protected override void OnStart() => target ??= Transform;

    protected override void OnDisable() => _toolTip.OrNull()?.Hide(false);
}
