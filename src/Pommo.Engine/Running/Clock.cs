namespace Pommo.Engine;

/// <summary>The current world's game time, in seconds. Dates come from <see cref="Host.Now"/>.</summary>
public static class Clock
{
    /// <summary>How long this frame counts as.</summary>
    public static float DeltaTime => World.Current.DeltaTime;

    public static float Time => (float)World.Current.Time;

    public static long Frame => World.Current.Frame;
}
