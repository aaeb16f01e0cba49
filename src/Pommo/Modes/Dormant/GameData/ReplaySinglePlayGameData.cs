namespace Pommo.GameData;

/// <summary>The data of a single stage's replay. Nothing records a play yet, so it stays blank.</summary>
internal sealed class ReplaySinglePlayGameData() : SinglePlayGameData(new Blank())
{
    internal UserPlayLogData? _userPlayLogData;
}
