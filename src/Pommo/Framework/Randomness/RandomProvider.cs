namespace Pommo.Utilities;

/// <summary>The game-wide generators: for menus, effects, sounds and the seeds of each play.</summary>
internal sealed class RandomProvider : Singleton<RandomProvider>
{
    private readonly RandomLocalProvider _randomLocalProvider = new();

    /// <inheritdoc cref="RandomLocalProvider.CreateLocalRandom"/>
    public void CreateLocalRandom(Type type, ulong seed) => _randomLocalProvider.CreateLocalRandom(type, seed);

    public IRandom GetThreadRandom() => _randomLocalProvider.GetThreadRandom();
}
