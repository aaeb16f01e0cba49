namespace Pommo.Engine.Particles;

/// <summary>The bounds within which each particle gets a value of its own. Written as a pair, <c>(20, 40)</c>, or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float At(float fraction) => float.Lerp(Min, Max, fraction);
}
