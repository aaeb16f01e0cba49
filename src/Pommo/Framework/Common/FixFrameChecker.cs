using Pommo.Utilities;

namespace Pommo.Common;

/// <summary>The frame limiter: pins the frame rate, and with it the game time of each frame. The host does the waiting.</summary>
internal sealed class FixFrameChecker : SingletonComponent<FixFrameChecker>
{
    public const int NO_LIMIT = -1;

    internal int _targetFrameRate = 30;

    /// <summary>Takes frames a second, 0 for the configured rate, or <see cref="NO_LIMIT"/>.</summary>
    public void SetFixFrame(int fixFrameRate)
    {
        var rate = fixFrameRate == 0 ? _targetFrameRate : fixFrameRate;
        var isLimiting = rate > 0;
        World.Current.FrameRateLimit = isLimiting ? rate : null;
        World.Current.FixedDeltaTime = isLimiting ? 1f / rate : null;
        SceneObject.SetActive(isLimiting);
    }

    protected override void OnCreate() => RegisterPersistent();
}
