/*
 * Turns Euler angles into quaternions and back; x returns from an arcsine, within -90 to 90, so
 * larger turns come back as other angles for the same rotation.
 */
namespace Pommo.Engine;

/// <summary>Between quaternions and turns in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return degrees == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion AboutZ(float degrees) => FromEuler(new Vector3(0, 0, degrees));

    /// <summary>
    /// Rounding can push the sine slightly past 1, where Asin would give NaN, hence the clamp.
    /// </summary>
    public static Vector3 ToEuler(Quaternion q) => Vector3.RadiansToDegrees(new Vector3(
        MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
        MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));
}
