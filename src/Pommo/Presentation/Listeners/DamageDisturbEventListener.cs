namespace Pommo.Event;

/// <summary>Sends a flier from each hole, gas or block that a combo hit.</summary>
internal sealed class DamageDisturbEventListener : TileFlierEventListener<DamageDisturbEventParam>
{
    protected override void React(DamageDisturbEventParam param) => FlyFrom(param.Type == DamageDisturbEventType.Damage ? param.Tiles : []);
}
