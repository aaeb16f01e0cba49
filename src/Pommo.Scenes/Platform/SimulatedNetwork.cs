using Pommo.Engine.Platform;

namespace Pommo.Scenes.Platform;

/// <summary>The trouble that the setting "ForcedFault" stages, for seeing how the game takes it.</summary>
internal enum ForcedFault
{
    None,
    Offline,
    AdNotReady,
    AdFailed,
}

/// <summary>The stand-ins need no network, so it counts as reachable unless a fault is forced.</summary>
internal sealed class SimulatedNetwork(Settings settings) : IReachability
{
    public const string Setting = "ForcedFault";

    public ForcedFault Fault { get; set; } = Parse(settings[Setting]);

    public bool IsInternetReachable => Fault != ForcedFault.Offline;

    // By name only: a number would parse to a fault that nobody has named, and that does nothing.
    private static ForcedFault Parse(string name) =>
        name.Length == 0 ? ForcedFault.None
        : Enum.GetNames<ForcedFault>().Contains(name, StringComparer.OrdinalIgnoreCase) ? Enum.Parse<ForcedFault>(name, ignoreCase: true)
        : throw new InvalidDataException($"The setting {Setting} must be one of {string.Join(", ", Enum.GetNames<ForcedFault>())}.");
}
