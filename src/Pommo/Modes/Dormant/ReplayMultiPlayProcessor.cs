using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.GameData;

namespace Pommo.Processor.GameProcessor;

/// <summary>The place for a match's replay. No game type leads to it yet.</summary>
internal sealed class ReplayMultiPlayProcessor(GamePlayScene scene, MultiPlayGameData data, SceneObjectContainerManager containers)
    : MultiPlayProcessor(scene, data, containers);
