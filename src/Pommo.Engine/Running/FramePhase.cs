namespace Pommo.Engine;

/// <summary>The points of a frame at which a service can ask to be stepped (<see cref="World.Every"/>), in their order.</summary>
public enum FramePhase
{
    /// <summary>This frame's input has been read; start steps and awaited work come next.</summary>
    Input,

    /// <summary>Routines follow it.</summary>
    Update,

    Animate,

    LateUpdate,

    /// <summary>Everything has moved; end-of-frame routines and destruction come next.</summary>
    Layout,
}
