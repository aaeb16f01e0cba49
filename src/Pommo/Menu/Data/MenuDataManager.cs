/*
 * Maps a menu type to its data class and keeps the single instance for the scene. Most of these
 * classes read the previous scene's packet in their initializers, so that packet must be set
 * before the data is created. From then on the data's clock is stepped every frame.
 */
using static Pommo.AppDefine;

namespace Pommo.Menu;

/// <summary>Creates, owns and steps the one <see cref="Menu.MenuData"/> of a menu scene.</summary>
internal sealed class MenuDataManager : Component
{
    public MenuData? MenuData { get; private set; }

    /// <summary>Null when the data exists already.</summary>
    public MenuData? CreateMenuType(MenuType menuType) => MenuData is null ? MenuData = Create(menuType) : null;

    /// <summary>
    /// Frames that pass before the data is created are not counted.
    /// </summary>
    protected override void OnUpdate() => MenuData?.Update();

    /// <summary>
    /// A type without a class of its own gets the plain data, which has a clock and no packet.
    /// </summary>
    private static MenuData Create(MenuType menuType) => menuType switch
    {
        MenuType.AreaMap => new AreaMapMenuData(),
        MenuType.SecretPlayAreaMap => new SecretAreaMapMenuData(),
        MenuType.RankingAreaMap => new RankingAreaMapMenuData(),
        MenuType.AreaCutScene => new AreaCutSceneMenuData(),
        MenuType.SinglePlayResult => new SinglePlayResultMenuData(),
        MenuType.MultiPlayResult => new MultiPlayResultMenuData(),
        MenuType.ChallengePrizeResult => new ChallengePrizeResultMenuData(),
        MenuType.BossBattleResult => new BossBattleResultMenuData(),
        MenuType.SecretPlayResult => new SecretPlayResulMenutData(),
        MenuType.RankingPlayResult => new RankingPlayResulMenutData(),
        MenuType.StandAloneTitle => new StandAloneTitleMenuData(),
        MenuType.MissionList => new MissionListMenuData(),
        MenuType.EarthMap => new EarthMapMenuData(),
        MenuType.GameMenu => new GameMenuMenuData(),
        _ => new MenuData(),
    };
}
