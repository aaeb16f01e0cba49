using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.GameData;

namespace Pommo.Processor.GameProcessor;

/// <summary>A single play without an end. No play data is built for it yet, so it cannot start.</summary>
internal sealed class EndlessPlayProcessor(GamePlayScene scene, BaseGameData data, SceneObjectContainerManager containers)
    : SinglePlayProcessor(scene, data, containers)
{
    public decimal GameContinueReduseCount { get; set; } = 80;
}
