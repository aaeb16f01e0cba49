using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.GameData;

namespace Pommo.Processor.GameProcessor;

/// <summary>A match between two devices. Without a transport it runs as a match against the computer.</summary>
internal sealed class BattlePlayProcessor(GamePlayScene scene, MultiPlayGameData data, SceneObjectContainerManager containers)
    : MultiPlayProcessor(scene, data, containers);
