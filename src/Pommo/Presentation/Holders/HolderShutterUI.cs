using Pommo.Actor;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Closes over a slot while it can't be used, and opens as it recharges. This plain one is always open.</summary>
internal class HolderShutterUI : Component
{
    internal Image? _image;
    internal bool _imageControl = true;
    internal bool _inverseFillAmount;

    public PlayerType UserType { get; set; }

    public Image? Image => _image;

    public bool IsImageControl => _imageControl;

    public bool IsInverseFillAmount => _inverseFillAmount;

    public bool IsForceOpen { get; set; }

    public virtual bool IsOpen => IsForceOpen || GetShutterOpenRate() >= 1;

    protected ActorPlayer? User => CurrentPlay.Scene?.GetUser(UserType);

    public virtual float GetShutterOpenRate() => 1;

    protected override void OnUpdate()
    {
        if (_imageControl && _image is not null)
        {
            var rate = Scalar.Clamp01(GetShutterOpenRate());
            _image.FillAmount = _inverseFillAmount ? 1 - rate : rate;
            _image.Enabled = rate < 1;
        }
    }
}
