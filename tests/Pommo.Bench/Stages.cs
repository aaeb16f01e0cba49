namespace Pommo.Bench;

/// <summary>The stages that are measured. All but the first are 10 by 10.</summary>
internal static class Stages
{
    public const string First = "0000010000";

    public const string Solo = "0000050004";

    /// <summary>The busiest play: two sides, and the fastest rival.</summary>
    public const string Match = "0100050001";

    public const string Boss = "0200050000";
}
