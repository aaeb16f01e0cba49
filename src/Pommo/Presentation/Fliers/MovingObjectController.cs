/*
 * Moves a reusable object from a start to a goal in a time set by their distance. SetMoveInfo
 * resets the flight, then DeltaTimeUpdate, called by the scene's container, advances it until
 * IsEnd holds and ends it. Updates do nothing while the object is not in use.
 */
using Pommo.Common;
using Pommo.Common.Objects;
using Pommo.Engine.Animation;

namespace Pommo.UI;

/// <summary>A pooled flier that crosses the HUD in a straight line, on the play's clock, and frees itself on arrival.</summary>
internal class MovingObjectController : CacheResourceBase, IDeltaTimeUpdateableObject
{
    /// <summary>The z at which fliers start.</summary>
    public const float DEPTH = -30;

    internal float _speed = 100;
    internal Curve? _curve;
    internal Action? _onEndedEvent;

    /// <summary>What the flier carries.</summary>
    public Component? MoveObject { get; init; }

    public Vector3 StartWorldPos { get; private set; }

    public Vector3 GoalWorldPos { get; private set; }

    public float ElapsedTime { get; private set; }

    public float Time { get; private set; }

    public UpdateMode UpdateMode => UpdateMode.Always;

    public void SetMoveInfo(Vector3 start, Vector3 goal)
    {
        (StartWorldPos, GoalWorldPos, ElapsedTime, Time) = (start, goal, 0, Vector3.Distance(start, goal) / _speed);
        // Places a reused flier at its new start at once, rather than leaving it where its last
        // flight ended until the next update.
        Move(0);
    }

    public override bool IsEnd() => ElapsedTime >= Time;

    public override void End()
    {
        base.End();
        _onEndedEvent?.Invoke();
    }

    public void DeltaTimeUpdate(float deltaTime)
    {
        // The end is tested before moving, so a flier rests at its goal until the update after it
        // arrives.
        if (IsUsing && IsEnd())
        {
            End();
        }
        else if (IsUsing)
        {
            Move(deltaTime);
        }
    }

    protected override void OnStart() => Main.Instance.CurrentScene?.UpdatebleObjectContainerManager.AddUpdatableObject(this);

    private void Move(float deltaTime)
    {
        ElapsedTime = Math.Clamp(ElapsedTime + deltaTime, 0, Time);
        // A start equal to the goal gives a time of zero. It counts as arrived, which avoids a
        // division by zero.
        var progress = Time > 0 ? ElapsedTime / Time : 1;
        // The curve may bend the pace, but its value is clamped so that the flier stays between
        // start and goal.
        Transform.LocalPosition = Vector3.Lerp(StartWorldPos, GoalWorldPos, Scalar.Clamp01(_curve?.Evaluate(progress) ?? progress));
    }
}
