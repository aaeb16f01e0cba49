using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.GameData;

namespace Pommo.Processor;

/// <summary>The map of the ranking area. It stays empty while the area table has no such row.</summary>
internal sealed class RankingAreaMapProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : AreaMapProcessor(scene, data, containers)
{
    private const string RANKING_AREA_ID = "001";

    protected override IEnumerator LoadAreaMap() =>
        AreaMapUIManager.LoadAreaMap(RANKING_AREA_ID, GamePlayField.Ranking, defaultActivate: true);
}
