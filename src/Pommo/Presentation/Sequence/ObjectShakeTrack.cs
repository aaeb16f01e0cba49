using Pommo.Common.Shakes;
using Pommo.Engine.Animation;

namespace Pommo.Sequence;

/// <summary>Shakes through a shake player, or through the one that a camera bridge names.</summary>
internal sealed class ObjectShakeTrack(ObjectShakeTrackBindObject? binding, params ObjectShakeClip[] clips)
    : CueTrack<ObjectShakeClip>(clips)
{
    protected override CueBehaviour CreateBehaviour(ObjectShakeClip cue) => new ObjectShakeClipBehaviour(cue, binding);
}

/// <summary>A shake that lasts as long as its clip.</summary>
internal sealed class ObjectShakeClip(float start, float length) : Cue(start, length)
{
    public ObjectShake.ShakeType Shake { get; init; }

    public ObjectShake.NoiseType Noise { get; init; }

    public Vector3 MoveExtents { get; init; }

    public Vector3 RotateExtents { get; init; }

    public required float Speed { get; init; }
}
