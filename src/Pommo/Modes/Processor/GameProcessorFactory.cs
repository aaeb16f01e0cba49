using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Processor.GameProcessor;
using static Pommo.AppDefine;

namespace Pommo.Processor;

/// <summary>Makes the processor of a play scene.</summary>
internal static class GameProcessorFactory
{
    /// <summary>Null for a type that has no processor.</summary>
    public static GameProcessorBase? CreateGameProcessor(
        BaseScene scene, GameType gameType, IProcessData? data, SceneObjectContainerManager containers) => gameType switch
        {
            _ => null,
        };
}
