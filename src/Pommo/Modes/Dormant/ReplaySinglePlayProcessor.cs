using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.GameData;

namespace Pommo.Processor.GameProcessor;

/// <summary>The place for a single stage's replay. No game type leads to it yet.</summary>
internal sealed class ReplaySinglePlayProcessor(GamePlayScene scene, BaseGameData data, SceneObjectContainerManager containers)
    : SinglePlayProcessor(scene, data, containers);
