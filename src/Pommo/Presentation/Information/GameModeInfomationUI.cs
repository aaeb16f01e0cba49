/*
 * Lets the container match this card by game mode; a key of another enum type never equals it,
 * even with the same number.
 */
using static Pommo.AppDefine;

namespace Pommo.UI;

/// <summary>The card of a game mode.</summary>
internal sealed class GameModeInfomationUI : InfomationUI
{
    internal GameType _gameType = GameType.Single;

    public GameType GameType => _gameType;

    public override bool Check(object targetObjectType) => GameType.Equals(targetObjectType);
}
