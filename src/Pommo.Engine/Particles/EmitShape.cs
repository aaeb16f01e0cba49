namespace Pommo.Engine.Particles;

/// <summary>Where particles are born, around the emitter. The default is its very position.</summary>
public readonly record struct EmitShape
{
    private Between Radius { get; init; }

    private Vector2 BoxSize { get; init; }

    /// <summary>Within a circle. Like a ring, it puts a particle on the side that it flies to, so that all fly outwards.</summary>
    public static EmitShape Disc(float radius) => new() { Radius = (0, radius) };

    /// <summary>On a circle. With a negative speed the particles gather in its centre.</summary>
    public static EmitShape Ring(float radius) => new() { Radius = radius };

    public static EmitShape Box(float width, float height) => new() { BoxSize = new Vector2(width, height) };

    internal Vector2 PointAt(Vector2 direction, float u, float v) =>
        direction * Radius.At(MathF.Sqrt(u)) + BoxSize * new Vector2(u - 0.5f, v - 0.5f);
}
