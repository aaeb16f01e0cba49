namespace Pommo.Flow;

/// <summary>A scene as the loader sees it: the screen stays covered until it reports itself initialised.</summary>
internal interface ISceneInitializer
{
    bool IsFinishInitialize { get; }
}
