namespace Pommo.Event;

internal enum NumberUIType
{
    Error,
    Warning,
    Success,
}

/// <summary>A number to show for a moment: at an object, or at a fixed world position when none is given.</summary>
internal sealed record InstantNumberUIEventParam(NumberUIType NumberUIType, int NumberValue, Vector3 OneShotPosition, Transform? Transform)
    : IEventParam
{
    public static IEventParam Create(NumberUIType numberUIType, int labelValue, Vector3 oneShotPosition, Transform? transform = null) =>
        new InstantNumberUIEventParam(numberUIType, labelValue, oneShotPosition, transform);
}
