/*
 * Keeps the players in a list indexed by the numeric value of PlayerType, so the order of adding
 * decides who is who.
 */
using Pommo.Actor;

namespace Pommo.Flow;

internal sealed partial class GamePlayScene
{
    private readonly List<ActorPlayer> _userList = [];

    public ActorPlayer? Player => GetUser(PlayerType.I);

    public ActorPlayer? Enemy => GetUser(PlayerType.Other);

    /// <summary>Appends: the player must be added before the opponent.</summary>
    public void AddUser(ActorPlayer user) => _userList.Add(user);

    public void ClearUser() => _userList.Clear();

    public int GetUserNumber() => _userList.Count;

    /// <summary>
    /// A side that has not been added yet gives null.
    /// </summary>
    public ActorPlayer? GetUser(PlayerType type) => (int)type < _userList.Count ? _userList[(int)type] : null;
}
