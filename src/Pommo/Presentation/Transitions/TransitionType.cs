namespace Pommo.Transitions;

/// <summary>The effects that can cover a scene change.</summary>
internal enum TransitionType
{
    AlphaFade = 0,
    ScaleFade = 1,
    SimpleImage = 2,
    InnerSimpleImage = 3,
    MemorySimpleIamge = 4,
    Tips = 5,
    None = 6,
}
