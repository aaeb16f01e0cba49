namespace Pommo.Event;

internal enum LabelUIType
{
    Error,
    Warning,
    Success,
}

/// <summary>A label to show for a moment: at an object, or at a fixed world position when none is given.</summary>
internal record InstantLabelUIEventParam(LabelUIType LabelUIType, string LabelValue, Vector3 OneShotPosition, Transform? Transform)
    : IEventParam
{
    public static IEventParam Create(LabelUIType labelUIType, string labelValue, Vector3 oneShotPosition, Transform? transform = null) =>
        new InstantLabelUIEventParam(labelUIType, labelValue, oneShotPosition, transform);
}
