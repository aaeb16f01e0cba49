namespace Pommo.Common.Shakes;

/// <summary>One running shake, as whatever composes shakes sees it.</summary>
internal interface IShake
{
    /// <summary>This frame's offset.</summary>
    Matrix4x4 ComputeMatrix();

    bool IsDone();

    /// <summary>
    /// This frame's offset of all the shakes, the latest started applied first. A shake that is done still counts in this frame, and
    /// then leaves the list and goes to <paramref name="ended"/>.
    /// </summary>
    static Matrix4x4 Compose<T>(List<T> shakes, Action<T>? ended = null) where T : IShake
    {
        var offset = Matrix4x4.Identity;
        for (var i = shakes.Count - 1; i >= 0; i--)
        {
            var shake = shakes[i];
            offset = shake.ComputeMatrix() * offset;
            if (shake.IsDone())
            {
                shakes.RemoveAt(i);
                ended?.Invoke(shake);
            }
        }

        return offset;
    }
}
