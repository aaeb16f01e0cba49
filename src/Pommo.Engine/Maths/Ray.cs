namespace Pommo.Engine;

/// <summary>A half line. Its direction has length 1, or 0 when it was given none.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction == Vector3.Zero ? direction : Vector3.Normalize(direction);

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
