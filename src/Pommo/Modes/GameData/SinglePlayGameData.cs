/*
 * Sets up a one-sided play through InitializePlay, or skips that for a derived class that passes
 * Blank.
 */
namespace Pommo.GameData;

/// <summary>The data of a single stage.</summary>
internal class SinglePlayGameData : BaseGameData
{
    public SinglePlayGameData(ulong gameRandomSeed = 0, ulong[]? userRandomSeedArray = null) =>
        InitializePlay(gameRandomSeed, userRandomSeedArray);

    protected SinglePlayGameData(Blank _)
    {
    }
}
