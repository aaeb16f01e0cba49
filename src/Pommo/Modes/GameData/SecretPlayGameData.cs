namespace Pommo.GameData;

/// <summary>The data of a secret stage.</summary>
internal sealed class SecretPlayGameData : BaseGameData
{
    public SecretPlayGameData(ulong gameRandomSeed = 0, ulong[]? userRandomSeedArray = null) =>
        InitializePlay(gameRandomSeed, userRandomSeedArray);
}
