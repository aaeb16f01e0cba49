using Pommo.Actor;
using Pommo.Actor.BigObjects;
using Pommo.Effect.Gimmick;
using Pommo.Event;
using Pommo.MasterData;
using Pommo.Tiles;

namespace Pommo.Field;

/// <summary>
/// What a field needs of the play that runs on it. The copies on which the computer player thinks have no play,
/// so nothing that happens on them can reach the game.
/// </summary>
internal interface IFieldPlay
{
    StageDatas.GameType GameType { get; }

    /// <summary>Null in the modes that have no big objects.</summary>
    BigObjectManager? BigObjectManager { get; }

    GimmickEffectManager? GimmickEffectManager { get; }

    ActorPlayer? GetUser(PlayerType type);

    void ExecGameEvent(PlayerType userType, EventType type, IEventParam param);

    /// <summary>The score that a group would make if its combo finished now.</summary>
    long CalculatForecastScore(TileGroupData group);
}
