namespace Pommo.Event.Game;

/// <summary>Shows objects as the remaining time falls to their marks, and again if won time has lifted it above them since.</summary>
internal sealed class GameTimerEventListener() : SideEventListener<GameTimerEventParam>(EventType.Timer)
{
    internal required TimeObject[] _timeObjects;

    protected override void React(GameTimerEventParam param)
    {
        foreach (var entry in _timeObjects)
        {
            var isDue = param.Time <= entry.Time;
            if (isDue && !entry.Executed)
            {
                entry.CloneObject = entry.CloneTarget.Spawn(entry.Parent);
                entry.CloneObject.SetActive(true);
            }

            entry.Executed = isDue;
        }
    }

    public sealed record TimeObject(int Time, SceneObject Parent, Template CloneTarget)
    {
        public bool Executed { get; set; }

        public SceneObject? CloneObject { get; set; }
    }
}
