using Pommo.Common.Shakes;
using Pommo.Engine.Animation;

namespace Pommo.Sequence;

/// <summary>Keeps a shake running while the sequence plays within its clip.</summary>
internal sealed class ObjectShakeClipBehaviour(ObjectShakeClip clip, ObjectShakeTrackBindObject? binding) : CueBehaviour
{
    private ObjectShakePlayer? _shakePlayer;
    private bool _isPlayShake;

    public ObjectShake ShakeParam { get; } = new();

    public override void OnFrame()
    {
        if (_isPlayShake)
        {
            return;
        }

        // Set at every start, because stopping a shake rewrites its envelope and its duration.
        (ShakeParam.Shake, ShakeParam.Noise, ShakeParam.Speed, ShakeParam.Duration) = (clip.Shake, clip.Noise, clip.Speed, clip.Length);
        (ShakeParam.MoveExtents, ShakeParam.RotateExtents) = (clip.MoveExtents, clip.RotateExtents);
        _shakePlayer = binding as ObjectShakePlayer ?? (binding as ObjectShakeCameraBridge)?.TargetObjectShakePlayer;
        _isPlayShake = _shakePlayer?.Play(ShakeParam) is not null;
    }

    public override void OnHalt()
    {
        _shakePlayer?.Stop(ShakeParam, immediate: true);
        _isPlayShake = false;
    }
}
