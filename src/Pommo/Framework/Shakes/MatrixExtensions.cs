namespace Pommo.Common.Shakes;

/// <summary>Reads a placement out of a local-to-world matrix.</summary>
internal static class MatrixExtensions
{
    public static Vector3 ExtractPosition(this Matrix4x4 matrix) => matrix.Translation;

    /// <summary>The rotation that looks along the matrix's z axis, with its y axis up; none if either is scaled away.</summary>
    public static Quaternion ExtractRotation(this Matrix4x4 matrix)
    {
        var (up, forward) = (Vector3.TransformNormal(Vector3.UnitY, matrix), Vector3.TransformNormal(Vector3.UnitZ, matrix));
        return Vector3.Cross(up, forward) == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }

    /// <summary>The view of a camera in this placement. Camera space looks along -z.</summary>
    public static Matrix4x4 ToView(this Matrix4x4 matrix) =>
        (Matrix4x4.Invert(matrix, out var worldToLocal) ? worldToLocal : Matrix4x4.Identity) * Matrix4x4.CreateScale(1, 1, -1);
}
