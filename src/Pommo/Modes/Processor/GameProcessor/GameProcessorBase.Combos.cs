using Pommo.Actor;
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Event;
using Pommo.Packet.Combo;
using Pommo.Tiles;

namespace Pommo.Processor.GameProcessor;

// A combo's count and time, and the packets that its groups become when they finish. The next frame resolves those.
internal abstract partial class GameProcessorBase
{
    private readonly List<int> _findTileCache = [];
    private ComboPacket? _forecast;

    /// <summary>The combos that have finished in this frame.</summary>
    public List<ComboPacket> ComboPacketList { get; } = [];

    /// <summary>Leaves out the enemies that the combo would kill.</summary>
    public long CalculatForecastScore(TileGroupData group)
    {
        var packet = _forecast ??= new ComboPacket(Player);
        packet.Owner = ActorOf(group.PlayerType);
        packet.ComboCount = group.ForecastComboCount;
        packet.SpecialAttackLevel = (ActorStatus.Level)Math.Max((int)group.MaxForecastSpecialAttackLevel, (int)group.MaxSpecialAttackLevel);
        packet.UserTileIndexFromList(group.TileList);
        packet.Update(WorkBuffer, _totaDamageWorkBuffer, _totaComboTileWorkBuffer, null, Field, enemyManager: null, BigObjectManager);
        return ScoreCalculator.FinishCombo(packet);
    }

    /// <summary>
    /// A new group finishes the older ones and starts the count again; a group that grows finishes the others and raises the count;
    /// and when the combo's time runs out, they all finish.
    /// </summary>
    private void FieldControllerModifyUpdateTask(ActorPlayer owner)
    {
        var forcedState = TileStateConverter.UserTypeToState(owner.PlayerType) | TileStateFlag.ForceErase;
        var hasForcedTiles = Field.FindAllTileFromState(_findTileCache, forcedState, ignore: false, fullCheck: true);
        if (hasForcedTiles || owner.Status.ForceFinishCombo)
        {
            ForceFinishCombo(owner, _findTileCache);
            return;
        }

        var groups = GroupsOf(owner);
        var (hasFirst, hasExpansion) = (false, false);
        foreach (var group in groups)
        {
            hasFirst |= group.IsFirstComboGroup;
            hasExpansion |= group.IsExpansionComboGroup;
        }

        var count = owner.Status.ComboCount;
        var isOver = hasFirst || owner.IsFinishCombo;
        foreach (var group in groups)
        {
            if (isOver ? !group.IsFirstComboGroup : hasExpansion && !group.IsExpansionComboGroup)
            {
                FinishGroup(owner, group, count);
            }
        }

        var newCount = hasFirst ? 1 : isOver || groups.Count == 0 ? 0 : hasExpansion ? count + 1 : count;
        if (hasFirst || newCount != count)
        {
            SetComboCount(owner, newCount);
        }
    }

    /// <summary>Finishes every group at once, and erases the forced tiles that lie in none one by one.</summary>
    private void ForceFinishCombo(ActorPlayer owner, List<int> forcedTiles)
    {
        var (status, count) = (owner.Status, owner.Status.ComboCount);
        status.ForceFinishCombo = false;
        foreach (var group in GroupsOf(owner))
        {
            FinishGroup(owner, group, group.IsFirstComboGroup ? 1 : group.IsExpansionComboGroup ? count + 1 : count);
        }

        foreach (var index in forcedTiles)
        {
            if (Field.GetSceneTile(index) is var tile && !tile.HasInSqure())
            {
                FinishLooseTile(owner, tile);
            }
        }

        if (count != 0)
        {
            SetComboCount(owner, 0);
        }
        else if (forcedTiles.Count > 0)
        {
            SetComboCount(owner, 1, isInstant: true);
        }
    }

    private OrderedDictionary<int, TileGroupData>.ValueCollection GroupsOf(ActorPlayer owner) =>
        BaseGameData.GetTileGroupDataManager(owner.PlayerType).GetTileGroupDatas(GroupType.Player);

    private void FinishGroup(ActorPlayer owner, TileGroupData group, int comboCount)
    {
        var packet = new ComboPacket(owner)
        {
            ComboCount = comboCount,
            TileGroupID = group.ID,
            SpecialAttackLevel = group.MaxSpecialAttackLevel,
            InverseTileCount = group.InverseTileCount,
            NoScore = owner.Status.NoScore,
            CenterPosition = group.UIPosition,
        };
        packet.UserTileIndexFromList(group.TileList);
        ComboPacketList.Add(packet);
    }

    private void FinishLooseTile(ActorPlayer owner, Tile tile) => ComboPacketList.Add(new ComboPacket(owner)
    {
        ComboCount = 1,
        UserTileIndex = { tile.Index1D },
        SpecialAttackLevel = tile.ActorAttackLevel,
        NoScore = owner.Status.NoScore,
        CenterPosition = tile.Transform.Position,
    });

    /// <param name="isInstant">The combo is announced, but has no time.</param>
    private void SetComboCount(ActorPlayer owner, int count, bool isInstant = false)
    {
        owner.UpdateComboCount(count);
        var status = owner.Status;
        var time = BaseGameData.GetComboTimeDatasParams(owner.PlayerType).GetTime(count);
        status.ComboTime = count == 0 || isInstant ? 0 : count == 1 ? time : status.ComboTime + time;
        if (count != 0)
        {
            var started = ComboEventParam.Create(count, 0, ComboEventType.Create, [], TileGroupDataManager.EmptyGroupID, Vector3.Zero);
            ExecGameEvent(EventType.Combo, started, owner.PlayerType);
        }
    }
}
