using Pommo.Common.Objects;
using Pommo.Flow;
using static Pommo.AppDefine;

namespace Pommo.Processor;

/// <summary>Makes the processor of a menu scene.</summary>
internal static class MenuProcessorFactory
{
    /// <summary>Null for a type that has no processor.</summary>
    public static MenuProcessorBase? CreateMenuProcessor(
        BaseScene scene, MenuType menuType, IProcessData? data, SceneObjectContainerManager containers) => menuType switch
        {
            MenuType.Bootstrap => new BootstrapProcessor(scene, data, containers),
            MenuType.Splash => new SplashProcessor(scene, data, containers),
            MenuType.Title => new TitleProcessor(scene, data, containers),
            MenuType.AreaCutScene => new AreaCutSceneProcessor(scene, data, containers),
            MenuType.Ending => new EndingProcessor(scene, data, containers),
            MenuType.Briefing => new BriefingProcessor(scene, data, containers),
            MenuType.AreaMap => new AreaMapProcessor(scene, data, containers),
            MenuType.SecretPlayAreaMap => new SecretPlayAreaMapProcessor(scene, data, containers),
            MenuType.RankingAreaMap => new RankingAreaMapProcessor(scene, data, containers),
            MenuType.EarthMap => new EarthMapProcessor(scene, data, containers),
            MenuType.ChallengePrizeStageSelect => new ChallengePrizeStageSelectProcessor(scene, data, containers),
            MenuType.SinglePlayResult => new SinglePlayResultProcessor(scene, data, containers),
            MenuType.MultiPlayResult => new MultiPlayResultProcessor(scene, data, containers),
            MenuType.BossBattleResult => new BossBattleResultProcessor(scene, data, containers),
            MenuType.ChallengePrizeResult => new ChallengePrizeResultProcessor(scene, data, containers),
            MenuType.SecretPlayResult => new SecretPlayResultProcessor(scene, data, containers),
            MenuType.RankingPlayResult => new RankingPlayResultProcessor(scene, data, containers),
            MenuType.MissionList => new MissionListProcessor(scene, data, containers),
            MenuType.GameMenu => new GameMenuProcessor(scene, data, containers),
            MenuType.Shop => new ShopProcessor(scene, data, containers),
            _ => null,
        };
}
