namespace Pommo.Event;

/// <summary>Sends a flier from each enemy that a combo broke.</summary>
internal sealed class BrokenEnemyEventListener : TileFlierEventListener<BrokenEnemyEventParam>
{
    protected override void React(BrokenEnemyEventParam param) => FlyFrom(param.Type == BrokenEventType.Delete ? param.Tiles : []);
}
