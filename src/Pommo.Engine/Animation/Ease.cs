namespace Pommo.Engine.Animation;

/// <summary>How a value travels between two others. "In" starts slowly, "Out" arrives slowly.</summary>
public enum Ease
{
    /// <summary>Leaves and arrives at rest.</summary>
    Smooth,
    Linear,

    /// <summary>Keeps the old value, then jumps on arrival.</summary>
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,

    /// <summary>Draws back before it leaves.</summary>
    InBack,

    /// <summary>Overshoots by a tenth, then settles.</summary>
    OutBack,
    OutElastic,
    OutBounce,
}
