/*
 * Wraps an ObjectShake in a component, so that a shake can be kept and tuned as a template.
 * CameraShakeManager spawns a copy, combines its matrix with those of the other running shakes,
 * and destroys the copy's object through the callback it gives to IShake.Compose.
 */
using Pommo.Common.Shakes;

namespace Pommo.Cameras;

/// <summary>A shake as a template: a copy runs from its creation. Its settings are those of an <see cref="ObjectShake"/>.</summary>
internal sealed class CameraShake : Component, IShake
{
    /// <summary>
    /// Holds all settings and progress, one per component, so copies shake independently.
    /// </summary>
    private readonly ObjectShake _motion = new();

    public ObjectShake.ShakeType Shake { get => _motion.Shake; set => _motion.Shake = value; }

    public ObjectShake.NoiseType Noise { get => _motion.Noise; set => _motion.Noise = value; }

    public Vector3 MoveExtents { get => _motion.MoveExtents; set => _motion.MoveExtents = value; }

    public Vector3 RotateExtents { get => _motion.RotateExtents; set => _motion.RotateExtents = value; }

    public float Speed { get => _motion.Speed; set => _motion.Speed = value; }

    public float Duration { get => _motion.Duration; set => _motion.Duration = value; }

    public float GetT() => _motion.GetT();

    public bool IsDone() => _motion.IsDone();

    public Matrix4x4 ComputeMatrix() => _motion.ComputeMatrix();

    public void Finish(bool immediate) => _motion.Finish(immediate);

    protected override void OnCreate() => _motion.Initialize();
}
