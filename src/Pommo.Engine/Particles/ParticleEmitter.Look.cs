using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;

namespace Pommo.Engine.Particles;

// Lengths are in the object's local units, angles in degrees counter-clockwise, and "over life" runs from 0 at birth to 1 at death.
public sealed partial class ParticleEmitter
{
    private static readonly Curve FadeAtEnd = [(0.6f, 1), (1, 0)];

    private static readonly Sprite SoftDot = new(Picture.Generate(
        "SoftDot", 64, 64, uv => Color.White.WithAlpha(Ease.Smooth.Apply(2 - 4 * Vector2.Distance(uv, new Vector2(0.5f))))));

    /// <summary>A soft white dot when null.</summary>
    public Sprite? Sprite { get; set; }

    public EmitShape Shape { get; init; }

    /// <summary>Whether particles stay where they were born while the object moves on, as in a trail.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>The middle of the directions of flight; 0 is to the right, 90 up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole angle that the directions of flight cover.</summary>
    public float Spread { get; init; } = 360;

    public Between Speed { get; init; }

    /// <summary>How quickly the starting speed dies away: at 4, a particle gets a quarter of a second's flight far.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How far particles swing from side to side, like falling petals.</summary>
    public float Sway { get; init; }

    /// <summary>A particle's width.</summary>
    public Between Size { get; init; } = 24;

    public Curve SizeOverLife { get; init; } = 1;

    public Between StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    internal override void Draw(Painter painter)
    {
        var sprite = Sprite ?? SoftDot;
        foreach (var particle in _particles)
        {
            var age = (float)(_now - particle.Birth);
            var life = age / particle.Lifetime;
            var size = Size.At(Chance(particle.Seed, Trait.Size)) * SizeOverLife.Evaluate(life);
            var color = ColorOf(particle, life);
            if (size > 0 && color.A > 0)
            {
                var bounds = sprite.BoundsAt(sprite.Size * (size / sprite.Size.X));
                painter.AddSprite(sprite, PlacementOf(particle, age), bounds, color);
            }
        }
    }

    private Color ColorOf(Particle particle, float life)
    {
        var color = Colors[(int)(Chance(particle.Seed, Trait.Color) * Colors.Length)];
        return color.WithAlpha(color.A * FadeAtEnd.Evaluate(life));
    }

    private Matrix4x4 PlacementOf(Particle particle, float age)
    {
        const float swaysPerSecond = 0.6f;

        var seed = particle.Seed;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Heading));
        var heading = new Vector2(cos, sin);
        var flight = Speed.At(Chance(seed, Trait.Speed)) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var phase = Chance(seed, Trait.Sway) * MathF.Tau;
        var sway = Sway * (MathF.Sin(phase + age * swaysPerSecond * MathF.Tau) - MathF.Sin(phase));
        var position = Shape.PointAt(heading, Chance(seed, Trait.PlaceU), Chance(seed, Trait.PlaceV))
            + heading * flight + new Vector2(sway, -Gravity * age * age / 2);
        var angle = StartRotation.At(Chance(seed, Trait.Rotation)) + Spin.At(Chance(seed, Trait.Spin)) * age;

        var local = Matrix4x4.CreateRotationZ(float.DegreesToRadians(angle)) with { Translation = new Vector3(position, 0) };
        return local * (LeavesTrail ? Transform.LocalToWorld with { Translation = particle.Origin } : Transform.LocalToWorld);
    }
}
