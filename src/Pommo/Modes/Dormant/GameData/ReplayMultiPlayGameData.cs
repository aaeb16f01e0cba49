namespace Pommo.GameData;

/// <summary>The data of a match's replay. Nothing records a play yet, so it stays blank.</summary>
internal sealed class ReplayMultiPlayGameData() : MultiPlayGameData(new Blank())
{
    internal UserPlayLogData? _userPlayLogData;
}
