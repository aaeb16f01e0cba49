using Pommo.Engine.Rendering;

namespace Pommo.Common.Shakes;

/// <summary>Shakes an object about the pose that it had when the shaking began, or a camera's view without moving the camera.</summary>
internal sealed class ObjectShakePlayer : ObjectShakeTrackBindObject
{
    /// <summary>The step order of whatever composes shakes.</summary>
    public const int AFTER_ALL_MOTION = 10000;

    /// <summary>What is shaken; the player's own object when null.</summary>
    internal SceneObject? _target;

    private readonly List<ObjectShake> _activeShakes = [];
    private Matrix4x4 _defaultMatrix;

    public Camera? Camera { get; private set; }

    public bool IsCameraTransfrom => Camera is not null;

    protected override int StepOrder => AFTER_ALL_MOTION;

    private Transform Target => (_target ?? SceneObject).Transform;

    /// <summary>A shake that still runs starts over; listed twice, it would shake twice as far.</summary>
    public ObjectShake? Play(ObjectShake? shake)
    {
        if (shake is null)
        {
            return null;
        }

        if (_activeShakes.Count == 0)
        {
            _defaultMatrix = Target.LocalToWorld;
        }

        shake.Initialize();
        _activeShakes.Remove(shake);
        _activeShakes.Add(shake);
        return shake;
    }

    public void Stop(ObjectShake? shake, bool immediate = false) => shake?.Finish(immediate);

    public void StopAll(bool immediate = false) => _activeShakes.ForEach(shake => shake.Finish(immediate));

    protected override void OnStart() => Camera = Target.SceneObject.Get<Camera>();

    protected override void OnLateUpdate()
    {
        if (_activeShakes.Count == 0)
        {
            return;
        }

        var offset = IShake.Compose(_activeShakes);
        var isShaking = _activeShakes.Count > 0;
        if (IsCameraTransfrom)
        {
            Camera!.ViewOverride = isShaking ? Target.LocalToWorld.ToView() * offset : null;
            return;
        }

        var pose = isShaking ? _defaultMatrix * offset : _defaultMatrix;
        (Target.Position, Target.Rotation) = (pose.ExtractPosition(), pose.ExtractRotation());
    }
}
